using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// The tutorial's card drag on "Main Camera": the battle's grab, follow and put-back, behind a
/// step gate (<see cref="TutorStepGate"/>). Only the card the armed step expects can be picked up,
/// only its zone accepts it, and a drop there calls the step's handler instead of playing the card.
/// Anything else, and a drag cut short because the window lost the focus, puts the card back.
/// </summary>
public sealed class TutorElementDragger : Behaviour
{
    public Tutorial_Manager? tutorManager;
    /// <summary>From a press until a card is picked up or the pointer is released: the hit test looks for a card, else for a zone.</summary>
    public bool mouseButtDown;
    /// <summary>The overlay of the four zones, shown while a card is held.</summary>
    public GameObject? dropZone;
    public GameObject? levelUpCard, infoAboutCard, dropCard, playCard;
    public GameObject? itemsInfoBox;
    public bool dragging;
    public Vector2 originalPosition;
    public Vector3 originalSize;
    public GameObject? objectToDrag;
    public Image? objectToDragImage;
    public List<GameObject> hitObjects = new();

    public override void Start() => tutorManager = GameObject.Find(Tutorial_Manager.ObjectName)?.GetComponent<Tutorial_Manager>();

    public override void Update()
    {
        // the release of a drag can be lost with the focus: the card goes home instead of hanging on the pointer
        if (dragging && !EngineContext.Current.Focused)
        {
            Show(dropZone, false);
            if (objectToDrag.Exists()) PutBack(objectToDrag!);
            Idle();
            return;
        }
        if (Engine.Input.Input.GetMouseButtonDown(0)) Press();
        if (dragging && objectToDrag.Exists())
        {
            mouseButtDown = false;
            var world = Camera.CanvasToWorld(EngineContext.Current.Input.Pointer);
            objectToDrag!.transform.position = new Vector3(world.X, world.Y, objectToDrag.transform.position.Z);
        }
        if (Engine.Input.Input.GetMouseButtonUp(0)) Release();
    }

    private void Press()
    {
        mouseButtDown = true;
        objectToDrag = GetDraggableTransformUnderMouse();
        if (objectToDrag == null) return;
        dragging = true;
        var card = objectToDrag;
        card.transform.SetAsLastSibling();
        var p = card.transform.position;
        originalPosition = new Vector2(p.X, p.Y);
        originalSize = card.transform.localScale;
        card.transform.localScale = originalSize * 1.1f;
        objectToDragImage = card.GetComponent<Image>();
        if (objectToDragImage != null) objectToDragImage.raycastTarget = false;
        Show(dropZone, true);
        Show(infoAboutCard, card.GetComponent<Card_Script>()?.cardID != Card_Script.TemporaryId);
    }

    private void Release()
    {
        mouseButtDown = false;
        if (objectToDrag.Exists())
        {
            var card = objectToDrag!;
            var zone = GetDraggableTransformUnderMouse();
            Log.Info("Nesena karta " + card.name);
            if (zone != null) Log.Info("Pokladana na " + zone.name);
            var steps = tutorManager?.tutSteps ?? 0;
            switch (zone?.name)
            {
                case TutorStepGate.DropCard:
                    Log.Info("DROP THIS CARD!" + card.name);
                    // the card stays where it fell; the step's sequence takes it and hides the overlay
                    tutorManager?.TutStep05(card, originalSize);
                    break;
                case TutorStepGate.InfoCard:
                    Log.Info("INFO ABOUT THIS CARD!");
                    Show(dropZone, false);
                    if (steps == 14) tutorManager?.TutStep15();
                    else if (steps == 17) tutorManager?.TutStep17();
                    PutBack(card);
                    break;
                case TutorStepGate.PlayCard:
                    Show(dropZone, false);
                    Log.Info("PLAY UP THIS CARD" + card.name);
                    if (!Play(steps, card)) PutBack(card);
                    break;
                case TutorStepGate.LevelUpCard:
                    Log.Info("LEVEL UP THIS CARD");
                    Show(dropZone, false);
                    if (steps == 16) tutorManager?.TutStep16();
                    PutBack(card);
                    break;
                default:
                    Show(dropZone, false);
                    PutBack(card);
                    break;
            }
        }
        Idle();
    }

    /// <summary>Hands a played card to its step; the step's sequence moves it from here on.</summary>
    private bool Play(int steps, GameObject card)
    {
        var m = tutorManager;
        if (m == null) return false;
        switch (steps)
        {
            case 3: m.TutStep03(card, originalSize); return true;
            case 8: m.TutStep08(card, originalSize); return true;
            case 13: m.TutStep13(card, originalSize); return true;
            case 18: m.TutStep18(card, originalSize); return true;
            case 20: m.TutStep20(card, originalSize); return true;
            case 29: m.TutStep29(card, originalSize); return true;
            default: return false;
        }
    }

    private void PutBack(GameObject card)
    {
        card.transform.localScale = originalSize;
        card.transform.position = new Vector3(originalPosition.X, originalPosition.Y, 0);
        if (objectToDragImage != null) objectToDragImage.raycastTarget = true;
    }

    private void Idle()
    {
        objectToDrag = null;
        dragging = false;
        mouseButtDown = false;
    }

    /// <summary>
    /// The topmost element under the pointer, taken as the card or the zone it belongs to (a card's
    /// badges and labels are hit as well as its face). While <see cref="mouseButtDown"/> only a card
    /// counts, otherwise only a zone; the held card itself is looked through.
    /// </summary>
    public GameObject? GetObjectUnderMouse()
    {
        hitObjects.Clear();
        hitObjects.AddRange(EventSystem.current.RaycastAll(EngineContext.Current.Input.Pointer));
        foreach (var hit in hitObjects)
        {
            if (objectToDrag != null && dragging && hit.transform.IsChildOf(objectToDrag.transform)) continue;
            var wanted = mouseButtDown ? Tags.Card : Tags.CardSlot;
            for (var t = hit.transform; t != null; t = t.parent)
                if (t.gameObject.tag == wanted)
                {
                    if (mouseButtDown) mouseButtDown = false;
                    return t.gameObject;
                }
            return null;
        }
        return null;
    }

    /// <summary>The gate: what is under the pointer, if it is the armed step's card (on a press) or zone (on a release).</summary>
    public GameObject? GetDraggableTransformUnderMouse()
    {
        var o = GetObjectUnderMouse();
        var row = TutorStepGate.At(tutorManager?.tutSteps ?? 0);
        if (o == null || row == null) return null;
        if (o.name != row.Value.Card && o.name != row.Value.Zone) return null;
        Log.Info("Objekt pod mysi: " + o.name);
        Show(itemsInfoBox, false);
        return o;
    }

    /// <summary>The name of the topmost interface element under the pointer, or none.</summary>
    public string? NameOfObjectUnderMouse()
    {
        var hits = EventSystem.current.RaycastAll(EngineContext.Current.Input.Pointer);
        return hits.Count > 0 ? hits[0].name : null;
    }

    private static void Show(GameObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }
}
