using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The card's timed motions on the battle screen: dealt into a slot, sent to the hideout, lifted
/// to the centre when played, burnt or frozen away, shaken when refused, the show of a card newly
/// owned, the BACKUP shuffle and the look at the next card. They are frame-driven: each phase
/// repeats one step per frame for a time summed from the frame times, and each step covers a
/// fixed share of what is left, so the pace follows the frame rate as the game always has.
/// The motions that end a card exchange join <see cref="CardPlayLock"/> and leave it at their end.
/// </summary>
public sealed partial class Card_Script
{
    /// <summary>Scene objects the motions look up by name.</summary>
    public const string CardsHideoutName = "Cards Hideout", CardsMidHideoutName = "Cards Mid Hideout",
        CardsShowPositionName = SceneObjects.CardsShowPosition, AddedCardPositionName = "Added Card Position",
        CanvasForCardName = "CanvasForCard", GameUIName = SceneObjects.GameUI;

    /// <summary>Tag of the copies shown by the new-card and level-up displays.</summary>
    public const string PreviewTag = Tags.PreviewObject;

    /// <summary>Hand slot 1 to 4 that holds the card; 0 when it is in none.</summary>
    public int cardPosition;
    /// <summary>Rest turn (the identity) and rest scale; every motion comes back to them.</summary>
    public Quaternion originalRotation = Quaternion.Identity;
    public Vector3 originalSize = Vector3.One;
    /// <summary>Where the card scatters to in the BACKUP shuffle.</summary>
    public Vector3 randomPosition;
    /// <summary>The puff at the centre, the ash of a burnt card, the display of a new or levelled card.</summary>
    public GameObject? dust, ash, fireworks01;
    public Game_Controller? gControl;
    public Cards_Manager? cardManager;

    private Coroutine? _hiding, _showing;

    /// <summary>The card's deal into a slot is still running.</summary>
    public bool IsBeingDealt => _showing is { IsDone: false };

    // ---- dealing and hiding ----

    /// <summary>Deals the card to <paramref name="where"/> (slot <paramref name="position"/>) after a delay, or hides it.</summary>
    public void MoveCard(bool hide, float delay, Vector3 where, int position)
    {
        cardPosition = position;
        if (hide)
        {
            _hiding = StartCoroutine(HideCard(delay / 6f));
            return;
        }
        StopCoroutine(_hiding);
        StopCoroutine(_showing);
        _hiding = null;
        PlaceAt(CardsHideoutName);
        CardTurn.Set(transform, originalRotation);
        _showing = StartCoroutine(ShowCard(delay, where));
    }

    public IEnumerator HideCard(float delays)
    {
        StopCoroutine(_showing);
        yield return new WaitForSeconds(delays);
        var hideout = Find(CardsHideoutName);
        yield return Phase(0.5f, () =>
        {
            if (hideout.Exists()) transform.position = hideout!.transform.position;
            CardTurn.SlerpToward(transform, originalRotation, 0.07f);
        });
        Game_Controller.Sound("card01");
        if (Manager() is { } m) m.cardOnMove = false;
    }

    public IEnumerator ShowCard(float delays, Vector3 where)
    {
        var button = GetComponent<Button>();
        var isInteractable = button?.interactable ?? false;
        if (button != null) button.interactable = false;
        yield return new WaitForSeconds(delays);
        if (Stopped()) yield break;
        CardTurn.Rotate(transform, Rand.Float(-5f, 5f));
        Game_Controller.Sound("card01");
        var stopped = false;
        yield return Phase(0.6f, () =>
        {
            if (stopped |= Stopped()) return;
            transform.position = MoveTowards(transform.position, where, 0.6f);
        });
        if (stopped) yield break;
        yield return Phase(0.3f, () =>
        {
            if (stopped |= Stopped()) return;
            CardTurn.LerpToward(transform, originalRotation, 0.3f);
        });
        if (stopped || Stopped()) yield break;
        transform.position = where;
        CardTurn.Set(transform, originalRotation);
        if (button != null) button.interactable = isInteractable;
        // a card that lands in the hand can be pressed again, whatever its last play did to it
        if (Face() is { } face) face.raycastTarget = true;
        Controller()?.RefreshCards();
        if (Manager() is { } m) m.cardOnMove = false;

        // The deal gives up when the hero has fallen (the card goes back to the hideout; the run is
        // over) and when the card was burnt or discarded on its way (it must not land in the hand).
        bool Stopped()
        {
            var gc = Controller();
            var dead = gc != null && gc.playerLifeAmount <= 0;
            if (!dead && !cardWasPlayed) return false;
            if (dead) PlaceAt(CardsHideoutName);
            if (Manager() is { } manager) manager.cardOnMove = false;
            return true;
        }
    }

    // ---- a play ----

    /// <summary>The played card rises to the show position, its slot is refilled, and it is parked until the next shuffle.</summary>
    public IEnumerator CardToCenter()
    {
        var joined = Lock()?.Join(this) ?? false;
        var randomRotation = Tilt();
        CardTurn.Set(transform, randomRotation);
        var show = PositionOf(CardsShowPositionName);
        yield return Phase(0.6f, () =>
        {
            transform.position = Vector3.Lerp(transform.position, show, 0.5f);
            CardTurn.LerpToward(transform, randomRotation, 0.6f);
            transform.localScale = originalSize * 1.06f;
        });
        Game_Controller.Sound("card01");
        Puff(dust);
        yield return Phase(0.5f, () =>
        {
            transform.localScale = Vector3.Lerp(transform.localScale, originalSize * 0.6f, 0.5f);
            CardTurn.LerpToward(transform, originalRotation, 0.3f);
        });
        yield return new WaitForSeconds(0.25f);
        Manager()?.NextDeckCard(cardPosition);
        cardPosition = 0;
        yield return new WaitForSeconds(0.25f);
        PlaceAt(CardsMidHideoutName);
        Rest();
        if (joined) Lock()?.Leave(this);
        yield return null;
    }

    /// <summary>
    /// The discarded card turns, shrinks and drifts to the show position, then burns (flames, ash,
    /// darkening) or, for "freeze", freezes, fades and rests at the hideout with its old colour.
    /// Run on the caller's behaviour; the caller marks the card played beforehand.
    /// </summary>
    public IEnumerator CardToDiscard(float delay, string effect)
    {
        var exchange = Lock();
        var joined = exchange?.Join(this) ?? false;
        yield return new WaitForSeconds(delay);
        if (!this.Exists()) { if (joined) exchange?.Leave(this); yield break; }
        CardTurn.Rotate(transform, Rand.Float(-100f, 100f));
        Game_Controller.Sound("card01");
        transform.SetAsLastSibling();
        var image = Face();
        var clrBackup = image?.color ?? Color.white;
        var imgColor = clrBackup;
        const float speed = 0.1f;
        var show = Find(CardsShowPositionName);
        var showAt = show.Exists() ? show!.transform.position : transform.position;
        yield return Phase(1f, () =>
        {
            if (!this.Exists()) return;
            CardTurn.LerpToward(transform, originalRotation, speed * 2f);
            transform.localScale = MoveTowards(originalSize, originalSize * 0.3f, speed * 5f);
            transform.position = Vector3.Lerp(transform.position, showAt, speed);
        });
        yield return new WaitForSeconds(0.25f);
        if (this.Exists())
        {
            var sfx = Sfx();
            if (effect == "freeze")
            {
                sfx?.FreezeCardEffect(gameObject);
                yield return new WaitForSeconds(0.75f);
            }
            else
            {
                Game_Controller.Sound("fireball01");
                if (sfx != null && show.Exists()) StartCoroutine(sfx.Flames(show!.transform));
                LeaveAsh();
                yield return Phase(0.5f, () =>
                {
                    imgColor = new Color(imgColor.r - 0.1f, imgColor.g - 0.1f, imgColor.b - 0.1f, imgColor.a);
                    if (image.Exists()) image!.color = imgColor;
                });
            }
            yield return Phase(1f, () =>
            {
                imgColor = imgColor.WithAlpha(imgColor.a - 0.01f);
                if (image.Exists()) image!.color = imgColor;
            });
        }
        if (this.Exists())
        {
            PlaceAt(CardsHideoutName);
            if (image.Exists()) { image!.color = clrBackup; image.raycastTarget = true; }
            Rest();
        }
        if (joined) exchange?.Leave(this);
        yield return null;
    }

    /// <summary>A refused card rocks five times and comes back to the turn it had when the shake began.</summary>
    public IEnumerator ShakeCard()
    {
        var joined = Lock()?.Join(this) ?? false;
        var initialRot = CardTurn.Get(transform);
        for (var i = 0; i < 5; i++)
        {
            CardTurn.Rotate(transform, Rand.Float(-10f, 10f));
            yield return Phase(0.1f, () => CardTurn.LerpToward(transform, originalRotation, 0.1f));
        }
        CardTurn.Set(transform, initialRot);
        if (joined) Lock()?.Leave(this);
    }

    // ---- shows (run by the card manager on a copy or on the played card) ----

    /// <summary>
    /// A card that has just joined the collection: the copy glides from the show position to the
    /// centre and is presented in the new-card display with its name and the text "cardadded".
    /// </summary>
    public IEnumerator CardNowOwned()
    {
        yield return new WaitForSeconds(1.5f);
        if (!this.Exists()) yield break;
        var startSize = transform.localScale;
        PlaceAt(CardsShowPositionName);
        Game_Controller.Sound("celebration01");
        for (var t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            if (!this.Exists()) yield break;
            transform.position = Vector3.Lerp(transform.position, Vector3.Zero, t);
            transform.localScale = Vector3.Lerp(transform.localScale, startSize * 1.05f, t);
            yield return null;
        }
        var display = Present(GameUIName);
        if (display == null) yield break;
        var entry = Game_Controller.Play(display, "FirstTimePlayed", false);
        var cardID = this.cardID;
        var cardLevel = this.cardLevel;
        void Done()
        {
            Game_Controller.Queue(display, "IdleAfterFT", true);
            SetDisplayText(display, Manager()?.CardName(cardID, cardLevel) ?? "");
            var at = PositionOf(AddedCardPositionName);
            BattlefieldInfoManager.Instance?.CreateInfoText4(I18n.Fields["cardadded"], at);
        }
        if (entry == null) Done();
        else entry.Complete += _ => Done();
    }

    /// <summary>
    /// BACKUP's shuffle: every other card of the deck scatters over the table and gathers at the
    /// hideout; then the deck is shuffled again with the played BACKUP card set aside, a new hand
    /// is dealt, and the exchange ends. The boss hears "cardplayed" once, from the play itself.
    /// </summary>
    public IEnumerator BackupCard()
    {
        var exchange = Lock();
        var joined = exchange?.Join(this) ?? false;
        cardWasPlayed = true;
        cardPosition = 0;
        var manager = Manager();
        var show = PositionOf(CardsShowPositionName);
        var moving = new List<Card_Script>();
        foreach (var o in manager?.deck ?? Array.Empty<GameObject>())
        {
            var c = o.Exists() ? o.GetComponent<Card_Script>() : null;
            if (c == null || c == this || c.removeFromDeck || o.name == BackupName) continue;
            if (o.GetComponent<Button>() is { } b) b.interactable = true;
            c.randomPosition = new Vector3(Rand.Float(-1f, 1f), Rand.Float(-1f, 1f), show.Z);
            moving.Add(c);
        }
        Game_Controller.Sound("shuffle01");
        yield return Phase(2f, () =>
        {
            foreach (var c in moving)
                if (c.Exists()) c.transform.position = Vector3.Lerp(c.transform.position, c.randomPosition, 0.1f);
        });
        var hideout = PositionOf(CardsHideoutName);
        yield return Phase(1f, () =>
        {
            foreach (var c in moving)
                if (c.Exists()) c.transform.position = Vector3.Lerp(c.transform.position, hideout, 0.3f);
        });
        Game_Controller.Sound("shuffle01");
        HeroCast("Spell");
        if (this.Exists()) Rest();
        manager?.ReshuffleBackup(this);
        if (joined) exchange?.Leave(this);
        yield return null;
    }

    /// <summary>The look at the next card: the copy rises to the centre, grows, waits, sinks to the hideout and is destroyed.</summary>
    public IEnumerator ShowNextCard()
    {
        var exchange = Lock();
        var joined = exchange?.Join(this) ?? false;
        var randomRotation = Tilt();
        CardTurn.Set(transform, randomRotation);
        yield return Phase(0.6f, () =>
        {
            transform.position = Vector3.Lerp(transform.position, Vector3.Zero, 0.5f);
            CardTurn.LerpToward(transform, randomRotation, 0.6f);
            transform.localScale = originalSize * 1.06f;
        });
        Game_Controller.Sound("card01");
        Puff(dust);
        yield return Phase(1f, () =>
        {
            transform.localScale = Vector3.Lerp(transform.localScale, originalSize * 1.5f, 0.3f);
            CardTurn.LerpToward(transform, originalRotation, 0.3f);
        });
        yield return new WaitForSeconds(1f);
        var hideout = PositionOf(CardsHideoutName);
        yield return Phase(1f, () => transform.position = Vector3.Lerp(transform.position, hideout, 0.3f));
        Game_Controller.Sound("card01");
        PlaceAt(CardsHideoutName);
        Rest();
        if (joined) exchange?.Leave(this);
        GameObject.Destroy(gameObject);
    }

    // ---- the hero's cast ----

    /// <summary>The hero casts ("Spell" or "Special01") and goes back to "Idle1" when the cast completes.</summary>
    public static void HeroCast(string animation)
    {
        var entry = Game_Controller.PlayTagged(Tags.Hero, animation, false);
        if (entry != null) entry.Complete += HeroCastComplete;
    }

    /// <summary>Completion of the hero's cast: "Idle1" again, looping.</summary>
    public static void HeroCastComplete(TrackEntry _) => Game_Controller.QueueTagged(Tags.Hero, "Idle1", true);

    // ---- helpers ----

    public const string BackupName = "Card BACKUP";

    /// <summary>
    /// One phase: the step runs, the frame time is added, one frame passes, until the phase has
    /// lasted <paramref name="seconds"/>. The step always runs at least once.
    /// </summary>
    public static IEnumerator Phase(float seconds, Action step)
    {
        var t = 0f;
        do
        {
            step();
            t += Time.deltaTime;
            yield return null;
        } while (t < seconds);
    }

    /// <summary>At most <paramref name="maxDistance"/> from <paramref name="from"/> toward <paramref name="to"/>.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var d = to - from;
        var len = d.Length();
        return len <= maxDistance || len == 0f ? to : from + d / len * maxDistance;
    }

    /// <summary>The rest turn tilted back a little (about y) and aside (about z).</summary>
    private Quaternion Tilt()
    {
        var q = originalRotation;
        q.Y = Rand.Float(0f, 0.3f);
        q.Z = Rand.Float(-0.1f, 0.1f);
        return q;
    }

    private void Rest()
    {
        CardTurn.Set(transform, originalRotation);
        transform.localScale = originalSize;
    }

    private void Puff(GameObject? template)
    {
        if (template != null) GameObject.Instantiate(template, transform);
    }

    private void LeaveAsh()
    {
        if (ash == null) return;
        var made = GameObject.Instantiate(ash, transform);
        var ui = Find(GameUIName);
        if (ui.Exists()) made.transform.SetParent(ui!.transform);
        GameObject.Destroy(made, 4f);
    }

    /// <summary>The display made from <c>fireworks01</c> under <paramref name="parentName"/>, with this card moved into its "CanvasForCard".</summary>
    private GameObject? Present(string parentName)
    {
        if (fireworks01 == null) return null;
        var parent = Find(parentName);
        var display = GameObject.Instantiate(fireworks01, parent?.transform);
        if (display.GetComponent<Canvas>() is { } canvas) canvas.overrideSorting = true;
        var holder = display.transform.Find(CanvasForCardName) ?? display.transform;
        if (holder.GetComponent<Canvas>() is { } inner) inner.overrideSorting = true;
        transform.SetParent(holder);
        transform.position = Vector3.Zero;
        gameObject.tag = PreviewTag;
        if (Face() is { } face) face.raycastTarget = false;
        if (GetComponent<Button>() is { } button) button.enabled = false;
        return display;
    }

    /// <summary>The display's name line: its first text that is not on the card.</summary>
    private void SetDisplayText(GameObject display, string text)
    {
        foreach (var t in display.GetComponentsInChildren<Text>(true))
        {
            if (t.transform.IsChildOf(transform)) continue;
            t.text = text;
            return;
        }
    }

    private Image? Face() => GetComponent<Image>();

    private Game_Controller? Controller()
    {
        if (!gControl.Exists()) gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        return gControl;
    }

    private Cards_Manager? Manager()
    {
        if (!cardManager.Exists()) cardManager = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
        return cardManager;
    }

    private CardPlayLock? Lock() => CardPlayLock.Of(Manager());

    private SFX_Manager? Sfx() => Controller()?.sfxManager ?? GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    private static GameObject? Find(string name) => GameObject.Find(name);

    private static Vector3 PositionOf(string name) => Game_Controller.PositionOf(name);

    private void PlaceAt(string name)
    {
        var o = Find(name);
        if (o.Exists()) transform.position = o!.transform.position;
    }
}
