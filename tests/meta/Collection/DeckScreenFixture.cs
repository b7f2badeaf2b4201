/*
 * Builds the deck screen in a scene of its own for the collection tests, together with its sounds,
 * back button and saved data. The constructor registers Build, prepares the saved data, loads the
 * scene, which runs Build and fills Deck and Sounds, and then runs one frame. The screen starts
 * closed, so a test calls Open with a hero before it reads the grid or taps cards. The helpers
 * read back what shows, what is saved and what was heard, and Press and Tap send real pointer
 * input.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;
using Cryptwick.Scenes.Menu;
using Cryptwick.Shell;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Meta.Collection;

/// <summary>The menu's deck screen as the scene builds it, over the first-run saved data and the changes a test makes.</summary>
public sealed class DeckScreenFixture
{
    public ShellFixture Fx { get; }
    public DeckBuilderPart.Handles Deck { get; private set; } = null!;
    public AudioSource[] Sounds { get; private set; } = null!;
    public CardCollectionManager Manager => Deck.Manager;

    public DeckScreenFixture(Action? savedData = null, string scene = "Menu")
    {
        Fx = new ShellFixture().Scene(scene, Build);
        // The order matters: defaults fill what is not saved yet, the test's changes then override
        // them, and both must be done before the scene loads and reads them.
        SavedDataCatalog.WriteMissingDefaults();
        Prefs.SetInt("SoundsOn", 1);
        savedData?.Invoke();
        Fx.Load(scene);
        Fx.Frames(1);
    }

    private void Build()
    {
        var fx = new GameObject("SoundsFX");
        // One source per name, in the order of SoundNames, so that Heard can find a source by the
        // position of its name.
        foreach (var n in SoundsFX.SoundNames) fx.AddComponent<AudioSource>().clip = new AudioClip(n, new short[64]);
        fx.AddComponent<SoundsFX>();
        Sounds = fx.GetComponents<AudioSource>();
        var ui = Canvas.Create("Menu UI", 10);
        var place = GameObject.Child(ui.transform, "Deck Menu");
        var screen = GameObject.Child(place.transform, "Cards Manager UI");
        var back = GameObject.Child(screen.transform, "Deck Back Button").AddComponent<Button>();
        Cryptwick.Scenes.SceneKit.Rect(back.gameObject, -270, -520, 88, 88);
        back.gameObject.AddComponent<Image>().raycastTarget = true;
        // Switched off before the manager is built, so the screen is closed until Open shows it.
        screen.SetActive(false);
        Deck = DeckBuilderPart.Build(place, screen, back, MenuCardTemplates.Make());
        Deck.CloseInfo.onClick.AddPersistentListener(Deck.Manager, m => m.CloseCardInfo());
    }

    /// <summary>
    /// Gives the plays since the scene was built, so tests compare two readings. A name that is not
    /// in SoundNames gives index -1 and throws.
    /// </summary>
    public int Heard(string sound) => Sounds[SoundsFX.SoundNames.ToList().IndexOf(sound)].PlayCount;

    /// <summary>Opens the deck screen of a hero, as the hero menu's deck button does.</summary>
    public DeckScreenFixture Open(string hero)
    {
        // The hero must be set first, because ShowPlayersCards picks the deck and the hero card by
        // it.
        Manager.hero = hero;
        Manager.ShowPlayersCards();
        Fx.Frames(1);
        return this;
    }

    /// <summary>The grid's children in order: card ids, 0 for a placeholder.</summary>
    public int[] Grid() => Manager.cardsList!.transform.children
        .Select(c => c.gameObject.GetComponent<Cryptwick.Cards.Card_Script>()?.cardID ?? 0).ToArray();

    /// <summary>
    /// Finds a card by its clone's name. A card that stands as a placeholder is not found, so the
    /// result can be null in spite of the `!`.
    /// </summary>
    public GameObject Shown(int id) => GameObject.Find(CardCatalog.NameOf(id) + "(Clone)")!;

    public bool White(int id) => Shown(id).GetComponent<Image>()!.color == Color.white;

    /// <summary>
    /// Reads the saved string of the current hero's deck, not the grid. A hero without a deck key
    /// throws here, so the unknown hero test reads Prefs itself.
    /// </summary>
    public string DeckString => CardStrings.DeckKeyOf(Manager.hero)!.Get("");

    /// <summary>Press on an object's centre, hold for some seconds, release, as the pointer does it.</summary>
    public void Press(GameObject o, double seconds)
    {
        var ctx = EngineContext.Current;
        var at = ctx.Events.CanvasCenterOf(o)!.Value;
        // The pointer first arrives unpressed, so that the press that follows is a change from up
        // to down. Two frames then run with it held, so even a tap of 0 seconds is seen as pressed
        // before the release.
        ctx.Input.InjectPointer(at, false);
        ctx.Input.InjectPointer(at, true);
        Fx.Frames(2);
        Fx.Run(seconds);
        ctx.Input.InjectPointer(at, false);
        ctx.Input.ReleaseInjectedPointer();
        Fx.Frames(3);
    }

    public void Tap(GameObject o) => Press(o, 0);
}
