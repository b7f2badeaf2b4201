using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// Dragging hand cards, on "Main Camera". A press on an unplayed hand card that moves further
/// than a few canvas pixels picks the card up: it grows a little, follows the pointer, and the
/// drop zone shows the play target and, where they apply, the trash can, the info and the
/// level-up target. Over the trash can the counters preview the refund and the life it costs.
/// The release ends in exactly one outcome: played, discarded with its price refunded (once a
/// room), its info opened, levelled up, or back to its slot. A press released before it moved
/// that far is a tap, which is the card button's own click and plays the card; the dragger then
/// does nothing, so one press never both plays and drops.
/// </summary>
public sealed class UIElementDragger : Behaviour
{
    public const string DRAGGABLE_TAG = "card";
    /// <summary>Names of the drop zone's targets and of the trash can's anchor.</summary>
    public const string PlayCardName = "Play Card", PlayCardIcoName = "Play Card Ico", DropCardName = "Drop Card",
        InfoCardName = "Info Card", LevelUpCardName = "LevelUp Card", DropCardPositionName = "Drop Card Position";
    /// <summary>How far (canvas pixels) a press may wander and still be a tap.</summary>
    public const float TapSlop = 10f;

    public Game_Controller? gControl;
    public SFX_Manager? sfxManager;
    public Card_Script? cardScript;
    public GameObject? dropZone, levelUpCard, infoAboutCard, dropCard, infoBox, itemsInfoBox;
    public bool dragging;
    public Vector3 originalPosition, originalSize;
    public GameObject? objectToDrag;
    public Image? objectToDragImage;
    public List<GameObject> hitObjects = new();

    private GameObject? _pressed;
    private Vector2 _pressAt;
    private bool _previewShown;

    public override void Start()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();
        Game_Controller.Show(dropZone, false);
    }

    public override void Update()
    {
        var pointer = EngineContext.Current.Input.Pointer;
        if (Engine.Input.Input.GetMouseButtonDown(0))
        {
            // targets are hidden outside a drag; a press on one, or on anything but a hand card, starts nothing
            _pressed = HandCardUnderMouse();
            _pressAt = pointer;
        }
        if (_pressed != null && objectToDrag == null && Engine.Input.Input.GetMouseButton(0) && Vector2.Distance(pointer, _pressAt) > TapSlop)
        {
            if (CanPickUp(_pressed!)) PickUp(_pressed!);
            _pressed = null;
        }
        if (dragging && objectToDrag.Exists()) Hover();
        if (Engine.Input.Input.GetMouseButtonUp(0))
        {
            if (objectToDrag != null) Release();
            objectToDrag = null;
            _pressed = null;
            dragging = false;
        }
    }

    // ---- hit tests ----

    /// <summary>The topmost element under the pointer, or none; the dragged card and its badges are looked through.</summary>
    public GameObject? GetObjectUnderMouse()
    {
        hitObjects.Clear();
        hitObjects.AddRange(EventSystem.current.RaycastAll(EngineContext.Current.Input.Pointer));
        var held = objectToDrag.Exists() ? objectToDrag!.transform : null;
        foreach (var hit in hitObjects)
            if (held == null || !hit.transform.IsChildOf(held)) return hit;
        return null;
    }

    public string? NameOfObjectUnderMouse() => GetObjectUnderMouse()?.name;

    /// <summary>An unplayed card or a target under the pointer; whenever one is found the item info closes.</summary>
    public GameObject? GetDraggableTransformUnderMouse()
    {
        var found = Draggable(GetObjectUnderMouse());
        if (found != null) Game_Controller.Show(itemsInfoBox, false);
        return found;
    }

    private static GameObject? Draggable(GameObject? hit)
    {
        // a card's picture or label may be what the pointer meets: the card is the tagged object above it
        for (var t = hit?.transform; t != null; t = t.parent)
        {
            var o = t.gameObject;
            if (o.tag == DRAGGABLE_TAG && o.GetComponent<Card_Script>() is { cardWasPlayed: false }) return o;
            if (IsTarget(o.name)) return o;
        }
        return null;
    }

    private static bool IsTarget(string name) =>
        name is DropCardName or PlayCardName or InfoCardName or PlayCardIcoName or LevelUpCardName;

    private GameObject? HandCardUnderMouse()
    {
        var o = GetDraggableTransformUnderMouse();
        return o != null && o.tag == DRAGGABLE_TAG ? o : null;
    }

    /// <summary>Only a card resting in the hand, while no exchange holds the input lock.</summary>
    private bool CanPickUp(GameObject card)
    {
        if (!card.Exists() || (gControl?.Lock?.IsBlocked ?? false)) return false;
        var s = card.GetComponent<Card_Script>();
        return s is { cardWasPlayed: false, IsBeingDealt: false } && s.cardPosition is >= 1 and <= 4;
    }

    // ---- press ----

    private void PickUp(GameObject card)
    {
        objectToDrag = card;
        dragging = true;
        gControl?.RefreshCards();
        card.transform.SetAsLastSibling();
        cardScript = card.GetComponent<Card_Script>();
        var p = card.transform.position;
        originalPosition = p with { Z = 0 };
        originalSize = card.transform.localScale;
        card.transform.localScale = originalSize * 1.1f;
        objectToDragImage = card.GetComponent<Image>();
        if (objectToDragImage != null) objectToDragImage.raycastTarget = false;
        Game_Controller.Show(dropZone, true);
        var s = cardScript!;
        var levelUp = s.CouldBeLeveled();
        Game_Controller.Show(levelUpCard, levelUp);
        if (levelUp) Game_Controller.SetLabel(levelUpCard, "-" + s.NextLevelPrice());
        Game_Controller.Show(infoAboutCard, s.cardID != 666);
        Game_Controller.Show(dropCard, (gControl?.canDropCard ?? false) && !IsHeroCard(s.cardID));
    }

    public static bool IsHeroCard(int id) => id is >= 16 and <= 19;

    // ---- while dragging ----

    private void Hover()
    {
        var gc = gControl;
        var overDrop = NameOfObjectUnderMouse() == DropCardName;
        if (gc != null && cardScript != null)
        {
            if (overDrop) ShowRefundPreview(gc, cardScript);
            else if (_previewShown) ShowPlainCounters(gc);
            _previewShown = overDrop;
        }
        var world = Camera.CanvasToWorld(EngineContext.Current.Input.Pointer);
        objectToDrag!.transform.position = world with { Z = objectToDrag.transform.position.Z };
    }

    /// <summary>Over the trash can: the life bar one lower (but for the sorcerer) and each refunded counter as "now+price".</summary>
    public static void ShowRefundPreview(Game_Controller gc, Card_Script card)
    {
        if (gc.heroType != "sorcerer")
            Bar(gc.playerLife, gc.playerLifeAmount - 1, gc.playerLifeAmountMax, gc.playerLifeAmount + "-1/" + gc.playerLifeAmountMax);
        foreach (var (price, now, text) in Counters(gc, card))
            if (price > 0) Game_Controller.SetText(text, now + "+" + price);
    }

    /// <summary>Anywhere else: the life bar and the counters as they are.</summary>
    public static void ShowPlainCounters(Game_Controller gc)
    {
        Bar(gc.playerLife, gc.playerLifeAmount, gc.playerLifeAmountMax, gc.playerLifeAmount + "/" + gc.playerLifeAmountMax);
        foreach (var (_, now, text) in Counters(gc, null)) Game_Controller.SetText(text, now.ToString());
    }

    private static (int price, int now, Text? text)[] Counters(Game_Controller gc, Card_Script? c) => new[]
    {
        (c?.priceGems ?? 0, SavedKeys.Gems.Get(), gc.gemsText),
        (c?.priceCoins ?? 0, SavedKeys.Coins.Get(), gc.coinsText),
        (c?.priceRed ?? 0, gc.tPowerRed, gc.redTPtext),
        (c?.priceGreen ?? 0, gc.tPowerGreen, gc.greenTPtext),
        (c?.priceBlue ?? 0, gc.tPowerBlue, gc.blueTPtext),
        (c?.priceYellow ?? 0, gc.tPowerYellow, gc.yellowTPtext),
    };

    private static void Bar(GameObject? bar, int life, int max, string text)
    {
        if (!bar.Exists()) return;
        var fill = bar!.GetComponent<Image>() ?? bar.GetComponentInChildren<Image>(true);
        if (fill != null) fill.fillAmount = max > 0 ? Math.Clamp((float)life / max, 0f, 1f) : 0f;
        Game_Controller.SetLabel(bar, text);
    }

    // ---- release ----

    private void Release()
    {
        // what the pointer meets is what is drawn now: a hidden target is never found
        var target = GetDraggableTransformUnderMouse();
        Game_Controller.Show(dropZone, false);
        var card = objectToDrag!;
        var s = cardScript;
        var gc = gControl;
        if (gc != null && _previewShown) ShowPlainCounters(gc);
        _previewShown = false;
        if (!card.Exists() || s == null) return;
        var name = target?.name;
        if (name == DropCardName && gc != null && gc.canDropCard)
            Drop(gc, card, s);
        else if (name == InfoCardName)
        {
            Game_Controller.Sound("hm01");
            Game_Controller.Show(infoBox, true);
            ShowCardInfo(s.cardID);
            PutBack(card);
        }
        else if (name is PlayCardName or PlayCardIcoName)
        {
            if (card.GetComponent<Button>() is { } b && b.IsInteractable()) s.PlayThisCard();
            else s.IncorrectPlay();
            if (objectToDragImage != null && !s.cardWasPlayed) objectToDragImage.raycastTarget = true;
            card.transform.localScale = originalSize;
        }
        else
        {
            if (name == LevelUpCardName && s.CouldBeLeveled()) s.LevelUpCard();
            PutBack(card);
        }
    }

    private void PutBack(GameObject card)
    {
        card.transform.position = originalPosition with { Z = card.transform.position.Z };
        card.transform.localScale = originalSize;
        if (objectToDragImage != null) objectToDragImage.raycastTarget = true;
    }

    /// <summary>The trash can: the card burns, the next card fills its slot, every price comes back, and (but for the sorcerer) one life goes.</summary>
    private void Drop(Game_Controller gc, GameObject card, Card_Script s)
    {
        gc.UpdatePlayerLife();
        gc.canDropCard = false;
        card.transform.localScale = originalSize;
        StartCoroutine(s.CardToDiscard(0f, "drop"));
        var slot = s.cardPosition;
        s.cardWasPlayed = true;
        if (s.cardID == 666) s.removeFromDeck = true;
        s.cardPosition = 0;
        gc.cardManager?.NextDeckCard(slot);
        if (gc.heroType != "sorcerer") gc.ChangePlayerLife(-1, "POISON");
        gc.cardManager?.StartAnim("trashcanbite");
        var from = Game_Controller.PositionOf(DropCardPositionName);
        foreach (var (price, kind, letter) in new[]
                 {
                     (s.priceRed, "TP Red", "R"), (s.priceGreen, "TP Green", "G"),
                     (s.priceBlue, "TP Blue", "B"), (s.priceYellow, "TP Yellow", "Y"),
                 })
        {
            if (price <= 0) continue;
            gc.ChangeTPower(kind, price);
            if (sfxManager != null) StartCoroutine(sfxManager.TPupEffects(letter, price, from));
        }
        if (s.priceCoins > 0)
        {
            gc.CoinsCalc(s.priceCoins);
            if (sfxManager != null) StartCoroutine(sfxManager.CGupEffects("C", s.priceCoins, from));
        }
        if (s.priceGems > 0)
        {
            gc.GemsCalc(s.priceGems);
            if (sfxManager != null) StartCoroutine(sfxManager.CGupEffects("E", s.priceGems, from));
        }
        gc.RefreshCards();
    }

    /// <summary>Opens the card info panel's page of this card.</summary>
    private void ShowCardInfo(int cardID) => infoBox?.GetComponent<Infobox>()?.ShowInfo("card", cardID);
}
