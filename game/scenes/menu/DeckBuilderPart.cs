using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Art;
using Cryptwick.Meta.Collection;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The deck screen of the menu: "Card Collection Manager" with the scrolling grid, the deck
/// counter and the teeth on the deck builder's panel, the card templates of the collection, the
/// placeholder of a card not owned, the card popup and the card info panel "Infobox Menu".
/// </summary>
public sealed class DeckBuilderPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var back = scene.CardsManagerUI.transform.Find(DeckPanelPart.BackButtonName)!.gameObject.GetComponent<Button>()!;
        var deck = Build(scene.DeckMenu, scene.CardsManagerUI, back, MenuCardTemplates.Make());
        deck.CloseInfo.onClick.AddPersistentListener(scene.Buttons, b => b.OffInfoBOx());
        scene.CardPopup = () => GameObject.Find(CardCollectionManager.PopupName);
        scene.CardInfo = () => deck.Manager.infoBox;
    }

    public const string ListName = "Cards List";
    public const float ViewTop = 450, ViewBottom = -450;

    public sealed record Handles(CardCollectionManager Manager, GameObject Screen, Button Back, Infobox Info, Button CloseInfo);

    /// <summary>
    /// Fills the deck builder's place: <paramref name="managerObject"/> becomes "Card Collection
    /// Manager", <paramref name="screen"/> (the deck builder's panel) receives the grid and its
    /// counters, <paramref name="back"/> is the panel's back button; the card info lies over it all.
    /// </summary>
    public static Handles Build(GameObject managerObject, GameObject screen, Button back, Func<int, GameObject?> cardTemplate)
    {
        managerObject.name = CardCollectionManager.ObjectName;
        SceneKit.TranslatedLabel(screen.transform, "Deck Hint", "deck_hint", 0, 470, 640, 44, 22, SceneKit.Bone.WithAlpha(0.8f), 2f);

        // the scrolling card grid between the title and the bottom bar
        var viewHeight = ViewTop - ViewBottom;
        var view = SceneKit.Image(screen.transform, "Cards View", 0, ViewBottom + viewHeight / 2, 660, viewHeight, Color.clear, raycast: true);
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var list = SceneKit.Element(view.transform, ListName, 0, viewHeight / 2, 660, viewHeight);
        var listRect = list.GetComponent<RectTransform>()!;
        listRect.pivot = new Vector2(0.5f, 1f);
        list.AddComponent<CardGrid>();
        scroll.content = listRect;
        scroll.viewport = view.rectTransform;

        var deckPlate = SceneKit.Image(screen.transform, "Deck Plate", -50, -520, 200, 80, Color.white, HudArt.ValuePlate);
        SceneKit.Image(deckPlate.transform, "Card Back", -62, 0, 40, 56, Color.white, HudArt.CardBack);
        var counter = SceneKit.Label(deckPlate.transform, "Deck Counter", "0/15", 20, 0, 140, 60, 36, Color.white, TextAnchor.MiddleCenter, 3f);
        var teethPlate = SceneKit.Image(screen.transform, "Teeth Plate", 200, -520, 180, 80, Color.white, HudArt.ValuePlate);
        SceneKit.Image(teethPlate.transform, "Tooth", -55, 0, 48, 48, Color.white, Icons.Tooth);
        var teeth = SceneKit.Label(teethPlate.transform, "Teeth Text", "0", 20, 0, 110, 56, 34, Icons.ToothWhite, TextAnchor.MiddleCenter, 3f);

        var manager = managerObject.AddComponent<CardCollectionManager>();
        var info = CardInfoPanel.Build(managerObject.transform, Infobox.MenuObjectName, cardTemplate, out var closeInfo);
        (manager.cardsUI, manager.cardsList, manager.backButton, manager.infoBox) = (screen, list, back.gameObject, info.gameObject);
        (manager.coinsCounter, manager.cardCounter) = (teeth, counter);
        manager.emptyCard = EmptyCard();
        manager.cardMenuButton = Popup();
        var t = Enumerable.Range(1, CardStrings.Cards).Select(id => MenuCard(cardTemplate(id))).ToArray();
        (manager.cardBase, manager.cardAttack, manager.cardFireball, manager.cardMagicShield, manager.cardBarrier) = (t[0], t[1], t[2], t[3], t[4]);
        (manager.cardDetection, manager.cardSleep, manager.cardRegeneration, manager.cardVampirise, manager.cardMercenary) = (t[5], t[6], t[7], t[8], t[9]);
        (manager.cardCoinsup, manager.cardReflection, manager.cardTPChange, manager.cardBossAttack, manager.cardBossDeff) = (t[10], t[11], t[12], t[13], t[14]);
        (manager.cardBarbar01, manager.cardThief01, manager.cardSorcerer01, manager.cardPaladin01, manager.cardPoisonStab) = (t[15], t[16], t[17], t[18], t[19]);
        (manager.cardDeadArm, manager.cardParalyze, manager.cardSwap, manager.cardEvilBlood, manager.cardMercenaryPlus) = (t[20], t[21], t[22], t[23], t[24]);
        (manager.cardNightShadow, manager.cardCardShred, manager.cardMaxLifeUp, manager.cardMinionFatalKill, manager.cardWendigo) = (t[25], t[26], t[27], t[28], t[29]);
        (manager.cardBackup, manager.cardFairPlay, manager.cardHealingSpree, manager.cardBalance, manager.cardGodMode) = (t[30], t[31], t[32], t[33], t[34]);

        return new Handles(manager, screen, back, info, closeInfo);
    }

    /// <summary>A collection card: the card template, held for its info.</summary>
    private static GameObject? MenuCard(GameObject? template)
    {
        if (template == null) return null;
        if (template.GetComponent<ButtonLongPress>() == null) template.AddComponent<ButtonLongPress>();
        return template;
    }

    private static GameObject EmptyCard()
    {
        var t = GameObject.Template("Empty Card");
        // tagged like the cards, so that the next build of the grid clears it too
        t.tag = Tags.Card;
        SceneKit.Rect(t, 0, 0, 150, 210);
        t.AddComponent<Image>().sprite = CollectionArt.EmptySlot;
        return t;
    }

    /// <summary>The popup over the lower half of a card: the deck button above the info button.</summary>
    private static GameObject Popup()
    {
        var t = GameObject.Template("CardMenu");
        SceneKit.Rect(t, 0, -40, 150, 124);
        var plate = t.AddComponent<Image>();
        plate.sprite = CollectionArt.PopupPlate;
        plate.raycastTarget = true;
        var menu = t.AddComponent<CardMenu>();
        menu.deckButt = SceneKit.Button(t.transform, "Deck Button", "deck_popup_deck", 0, 26, 136, 56);
        menu.infoButt = SceneKit.Button(t.transform, "Info Button", "deck_popup_info", 0, -28, 136, 56);
        return t;
    }
}
