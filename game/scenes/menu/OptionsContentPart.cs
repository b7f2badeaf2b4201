/*
 * Fills the options, language and credits screens, which must already stand on the context when
 * Build runs. Taps go to Buttons_Manager through persistent listeners, while an OptionsManager
 * added to the options screen receives the toggle marks and, when there is one, the review button.
 * Both managers hold the same four mark objects, so a mark shown or hidden by one is changed for
 * the other too. Link buttons depend on what buttons.links reports at build time; an address set
 * later adds no button.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Meta.Options;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// What the options hold: the four toggles with their marks, the review button (from the third
/// death, when the game has a store page), the links and the feedback mail (each only when its
/// address is set), the two languages, and the credits.
/// </summary>
public sealed class OptionsContentPart : IScenePart<MenuSceneContext>
{
    /// <summary>The languages offered, by their file's code, with their names as they name themselves.</summary>
    public static readonly IReadOnlyList<(string code, string name)> Languages = new[] { ("en", "English"), ("de", "Deutsch") };

    public void Build(MenuSceneContext scene)
    {
        var buttons = scene.Buttons;
        var links = buttons.links;
        var options = scene.OptionsMenu.transform;
        var manager = scene.OptionsMenu.AddComponent<OptionsManager>();

        // Returns the mark, not the row, because the mark is what the managers need to hold. The
        // name becomes the prefix of the row, the box and the mark, so two toggles need different
        // names. The box carries the button, and the mark is its child, drawn over it.
        GameObject Toggle(string name, string key, float y, Action<Buttons_Manager> handler)
        {
            var row = SceneKit.Image(options, name + " Row", 0, y, 600, 80, Color.white, MenuArt.Row);
            SceneKit.TranslatedLabel(row.transform, "Caption", key, -70, 0, 420, 60, 34, SceneKit.Bone, 3f);
            var box = SceneKit.Image(row.transform, name + " Toggle", 240, 0, 70, 70, Color.white, OptionsArt.Box, raycast: true);
            var press = box.gameObject.AddComponent<Button>();
            press.targetGraphic = box;
            press.onClick.AddPersistentListener(buttons, handler);
            return SceneKit.Image(box.transform, name + " Mark", 0, 4, 64, 64, Color.white, OptionsArt.Tick).gameObject;
        }

        // The chained assignment gives one and the same mark to both managers. Rows are 80 high
        // and 90 apart (420, 330, 240, 150), which leaves a gap of 10.
        buttons.musicOn = manager.musicOn = Toggle("Music", "options_music", 420, b => b.MusicOnOff());
        buttons.soundsOn = manager.soundsOn = Toggle("Sounds", "options_sounds", 330, b => b.SoundsOnOff());
        buttons.tutorialOn = manager.tutorialOn = Toggle("Tutorial", "options_tutorial", 240, b => b.TutorialOnOff());
        buttons.gpgsiOn = manager.gpgsiOn = Toggle("Games Service", "options_service", 150, b => b.GPGSIOnOff());

        // Without this link no button is made and manager.reviewButton is not assigned here, so
        // code using that field has to allow for its absence.
        if (links.Has("RateUs"))
        {
            var review = SceneKit.Button(options, "Review Button", "options_review", 0, 40, 400, 90);
            review.onClick.AddPersistentListener(buttons, b => b.RateUs());
            manager.reviewButton = review.gameObject;
        }
        if (links.Has(LinkSettings.Feedback))
            SceneKit.Button(options, "Feedback Button", "options_feedback", 0, -70, 400, 90).onClick.AddPersistentListener(buttons, b => b.SendFeedback());

        // the pages of the game's own channels, in a row; only those with an address show
        var social = new (string handler, string caption, Action<Buttons_Manager> open)[]
        {
            ("FacebookLink", "link_facebook", b => b.FacebookLink()), ("GooglePlusLink", "link_googleplus", b => b.GooglePlusLink()),
            ("TwitterLink", "link_twitter", b => b.TwitterLink()), ("Subreddit", "link_forum", b => b.Subreddit()),
            ("BrindleLink", "link_brindle", b => b.BrindleLink()), ("QuorlLink", "link_quorl", b => b.QuorlLink()), ("PrivacyLink", "link_privacy", b => b.PrivacyLink()),
        }.Where(l => links.Has(l.handler)).ToArray();
        // The list was filtered before this loop, so i counts just the links that show and a
        // missing address leaves no hole in the row.
        for (var i = 0; i < social.Length; i++)
        {
            var (handler, caption, open) = social[i];
            // Four to a row, 150 apart, with rows 70 apart: i = 5 gives column 1 and row 1, so x =
            // -75 and y = -200.
            var link = SceneKit.Button(options, handler + " Button", caption, -225 + (i % 4) * 150, -130 - (i / 4) * 70, 140, 60);
            link.onClick.AddPersistentListener(buttons, open);
        }

        var language = scene.LanguageMenu.transform;
        for (var i = 0; i < Languages.Count; i++)
        {
            // Declared inside the loop, so each listener below captures its own code; capturing i
            // instead would leave every listener with its final value.
            var (code, name) = Languages[i];
            var plate = SceneKit.Image(language, "Language " + code, 0, 260 - i * 130, 420, 110, Color.white, UiArt.StonePlate, raycast: true);
            var choose = plate.gameObject.AddComponent<Button>();
            choose.targetGraphic = plate;
            // A plain label, not a translated one, so a language keeps its own name whichever
            // language is in use.
            SceneKit.Label(plate.transform, "Text", name, 0, 4, 380, 90, 46, SceneKit.Bone, TextAnchor.MiddleCenter, 3f);
            choose.onClick.AddPersistentListener(buttons, b => b.ChangeLanguage(code));
        }

        var credits = scene.CreditsMenu.transform;
        var text = SceneKit.TranslatedLabel(credits, "Credits Text", "credits_text", 0, 120, 580, 640, 30, SceneKit.Bone, 2f);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Unlike the row of links above, these two have fixed places: if one address is missing,
        // the other button stays on its own side.
        if (links.Has("Varnok")) SceneKit.Button(credits, "Varnok Button", "link_varnok", -150, -330, 260, 80).onClick.AddPersistentListener(buttons, b => b.Varnok());
        if (links.Has("Lumbrin")) SceneKit.Button(credits, "Lumbrin Button", "link_lumbrin", 150, -330, 260, 80).onClick.AddPersistentListener(buttons, b => b.Lumbrin());
    }
}
