using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Art;
using Cryptwick.Meta.Collection;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>
/// The card info panel of the menu and of the dungeon: a veil over the screen, the card shown
/// large and its four level rows, with the templates of the covers, price labels and level
/// buttons that the previews add to the rows.
/// </summary>
public static class CardInfoPanel
{
    public const float RowWidth = 600, RowHeight = 104, RowStep = 118, FirstRowY = 40;
    public const string CloseButtonName = "Close Info Button";
    private static readonly string[] LevelCaptions = { "cardinfo_level1", "cardinfo_level2", "cardinfo_level3", "cardinfo_level4" };

    /// <summary>
    /// Builds the panel (inactive) under <paramref name="parent"/>; <paramref name="cardTemplate"/>
    /// gives the card template of an id, whose picture the preview shows.
    /// </summary>
    public static Infobox Build(Transform parent, string name, Func<int, GameObject?> cardTemplate, out Button close)
    {
        var panel = SceneKit.Element(parent, name, 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height);
        // the veil swallows the taps meant for what lies under the panel
        var veil = panel.AddComponent<Image>();
        veil.color = new Color(0.03f, 0.02f, 0.05f, 0.86f);
        veil.raycastTarget = true;
        SceneKit.Image(panel.transform, "Frame", 0, 20, 680, 1160, Color.white, HudArt.Panel);
        var box = panel.AddComponent<Infobox>();

        var cover = Cover();
        var label = PriceLabel();
        var levelButton = LevelButton();
        var previews = new GameObject?[CardStrings.Cards];
        for (var id = 1; id <= CardStrings.Cards; id++)
            previews[id - 1] = Preview(panel.transform, id, cardTemplate(id), cover, label, levelButton);
        (box.cardBASEPreview, box.cardATTACKPreview, box.cardFIREBALLPreview, box.cardMAGICSHIELDPreview, box.cardMAGNETPreview) =
            (previews[0], previews[1], previews[2], previews[3], previews[4]);
        (box.cardDETECTIONPreview, box.cardSLEEPPreview, box.cardREGENERATIONPreview, box.cardVAMPIRISEPreview, box.cardMERCENARYPreview) =
            (previews[5], previews[6], previews[7], previews[8], previews[9]);
        (box.cardCOINSUPPreview, box.cardREFLECTIONPreview, box.cardTPCHANGEPreview, box.cardBOSSATTACKPreview, box.cardBOSSDEFFPreview) =
            (previews[10], previews[11], previews[12], previews[13], previews[14]);
        (box.cardBARBAR01Preview, box.cardTHIEF01Preview, box.cardSORCERER01Preview, box.cardPALADIN01Preview, box.cardPOISONSTABPreview) =
            (previews[15], previews[16], previews[17], previews[18], previews[19]);
        (box.cardDEADARMPreview, box.cardPARALYZEPreview, box.cardSWAPPreview, box.cardEVILBLOODPreview, box.cardMERCENARYPLUSPreview) =
            (previews[20], previews[21], previews[22], previews[23], previews[24]);
        (box.cardNIGHTSHADOWPreview, box.cardCARDSHREDPreview, box.cardMAXLIFEUPPreview, box.cardMINIONFATALKILLPreview, box.cardWENDIGOPreview) =
            (previews[25], previews[26], previews[27], previews[28], previews[29]);
        (box.cardBACKUPPreview, box.cardFAIRPLAYPreview, box.cardHEALINGSPREEPreview, box.cardBALANCEPreview, box.cardGODMODEPreview) =
            (previews[30], previews[31], previews[32], previews[33], previews[34]);
        box.InitializePreview();

        close = SceneKit.Button(panel.transform, CloseButtonName, "cardinfo_close", 0, -520, 300, 96);
        panel.SetActive(false);
        return box;
    }

    private static GameObject Preview(Transform panel, int id, GameObject? template, GameObject cover, GameObject label, GameObject levelButton)
    {
        var preview = SceneKit.Element(panel, "Card Preview " + id.ToString("00"), 0, 0, 660, 1100);
        preview.tag = Infobox.PreviewTag;
        if (template != null) Picture(preview, template);
        if (!CardStrings.IsHeroCard(id))
        {
            var p = preview.AddComponent<CardPreview>();
            p.cardID = id;
            (p.levelCover, p.levelText, p.levelButton) = (cover, label, levelButton);
            for (var level = 0; level < 4; level++) Row(preview.transform, level, cover, label, levelButton);
        }
        else
        {
            SceneKit.TranslatedLabel(preview.transform, "Hero Card Note", "cardinfo_herocard", 0, -120, 560, 160, 32, SceneKit.Bone, 3f)
                .horizontalOverflow = HorizontalWrapMode.Wrap;
        }
        preview.SetActive(false);
        return preview;
    }

    /// <summary>The card large: a lifeless copy of its template (no card behaviour, no button, no tag the screens look for).</summary>
    private static void Picture(GameObject preview, GameObject template)
    {
        var picture = GameObject.Instantiate(template, preview.transform);
        picture.name = "Card Picture";
        picture.tag = Tags.Untagged;
        // the name plate follows the level the preview shows, as the card's own plate follows the card
        var id = picture.GetComponent<Card_Script>()?.cardID ?? 0;
        var plate = picture.GetComponent<CardFace>();
        if (plate != null) plate.pictureOf = () => (id, preview.GetComponent<CardPreview>()?.cardLevel ?? 0);
        foreach (var c in picture.GetComponents<Card_Script>()) GameObject.Destroy(c);
        foreach (var c in picture.GetComponents<Button>()) GameObject.Destroy(c);
        foreach (var c in picture.GetComponents<ButtonLongPress>()) GameObject.Destroy(c);
        var face = picture.GetComponent<Image>();
        if (face != null) { face.color = Color.white; face.raycastTarget = false; }
        picture.transform.localPosition = new Vector3(0, 330, 0);
        picture.transform.localScale = new Vector3(1.55f, 1.55f, 1);
    }

    private static void Row(Transform preview, int level, GameObject cover, GameObject label, GameObject levelButton)
    {
        var row = SceneKit.Image(preview, "Level" + level, 0, FirstRowY - level * RowStep, RowWidth, RowHeight, Color.white, CollectionArt.LevelRow);
        var caption = SceneKit.TranslatedLabel(row.transform, "Caption", LevelCaptions[level], -220, 0, 150, 60, 30, SceneKit.Bone, 2.5f);
        caption.gameObject.tag = Tags.Artwork;
        var layout = row.gameObject.AddComponent<PriceIconRow>();
        layout.fixedNames.AddRange(new[] { cover.name + "(Clone)", label.name + "(Clone)", levelButton.name + "(Clone)" });
    }

    /// <summary>The padlock plate laid over a level row that is not open yet (the tutorial's level panels use it too).</summary>
    public static GameObject Cover()
    {
        var t = GameObject.Template("Level Cover");
        t.tag = CardPreview.CoverTag;
        SceneKit.Rect(t, 0, 0, RowWidth, RowHeight);
        t.AddComponent<Image>().sprite = CollectionArt.LevelCover;
        return t;
    }

    /// <summary>The tooth and the teeth a level costs, beside a level row's caption.</summary>
    public static GameObject PriceLabel()
    {
        var t = GameObject.Template("Level Price");
        t.tag = CardPreview.LevelTag;
        SceneKit.Rect(t, 210, 0, 150, 70);
        SceneKit.Image(t.transform, "Tooth", -44, 0, 44, 44, Color.white, Icons.Tooth);
        SceneKit.Label(t.transform, "Price Text", "", 20, 0, 100, 50, 32, Icons.ToothWhite, TextAnchor.MiddleLeft, 3f);
        return t;
    }

    /// <summary>The buy button of the next level; its tap opens the confirm form over the row, whose button pays.</summary>
    private static GameObject LevelButton()
    {
        var t = GameObject.Template("Level Button");
        t.tag = CardPreview.LevelTag;
        var img = t.AddComponent<Image>();
        SceneKit.Rect(t, 200, 0, 190, 80);
        img.sprite = UiArt.StonePlate;
        img.raycastTarget = true;
        var open = t.AddComponent<Button>();
        open.targetGraphic = img;
        var upgrade = t.AddComponent<CardLevelUpButton>();
        SceneKit.Image(t.transform, "Tooth", -50, 2, 40, 40, Color.white, Icons.Tooth);
        upgrade.upgradeCostOnFrame = SceneKit.Label(t.transform, "Cost", "", 18, 2, 110, 50, 30, SceneKit.Bone, TextAnchor.MiddleLeft, 3f);

        // the form lies over the whole row: from the button's place, the row's centre is 200 to the left
        var form = SceneKit.Image(t.transform, "Confirm Form", -200, 0, RowWidth, RowHeight, Color.white, CollectionArt.ConfirmPlate, raycast: true);
        SceneKit.TranslatedLabel(form.transform, "Question", "cardinfo_forge", -110, 0, 320, 80, 28, HudArt.Ink).horizontalOverflow =
            HorizontalWrapMode.Wrap;
        SceneKit.Image(form.transform, "Tooth", 70, 0, 40, 40, Color.white, Icons.Tooth);
        upgrade.upgradeCost = SceneKit.Label(form.transform, "Cost", "", 130, 0, 80, 50, 30, HudArt.Ink, TextAnchor.MiddleLeft);
        upgrade.confirmButton = SceneKit.Button(form.transform, "Confirm Button", "cardinfo_buy", 225, 0, 130, 76);
        upgrade.confirmForm = form.gameObject;
        var back = form.gameObject.AddComponent<Button>();
        back.targetGraphic = form;
        back.tintTransition = false;
        // a tap on the form beside its button closes it again
        back.onClick.AddPersistentListener(upgrade, u => u.TurnOnOffForm());
        open.onClick.AddPersistentListener(upgrade, u => u.TurnOnOffForm());
        form.gameObject.SetActive(false);
        return t;
    }
}
