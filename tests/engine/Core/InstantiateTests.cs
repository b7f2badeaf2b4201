/*
 * Checks copying objects with Instantiate: what is copied deeply, where references in the copy
 * point, where the copy is placed and when it wakes. The Template helper builds a small tree whose
 * Holder has one reference of each kind, some inside the tree and one outside. The rule under test
 * is that references inside the copied tree move to the matching part of the copy, while
 * references out of it stay as they are. Templates live outside the scene, so their own behaviours
 * do not wake.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Engine.Core;

public sealed class InstantiateTests
{
    /// <summary>Card (Holder) with children Face (Probe) and Back (inactive), and a reference to an outside object.</summary>
    private static (GameObject template, GameObject outside) Template()
    {
        // The outside object is an ordinary scene object and not part of the card, so every
        // reference to it must survive the copy unchanged.
        var outside = new GameObject("Outside");
        var card = GameObject.Template("Card");
        card.tag = "Card";
        card.transform.localPosition = new Vector3(1, 2, 0);
        var face = GameObject.Child(card.transform, "Face");
        var probe = face.AddComponent<Probe>();
        var back = GameObject.Child(card.transform, "Back");
        back.SetActive(false);
        var h = card.AddComponent<Holder>();
        h.inside = face;
        h.insideTransform = back.transform;
        h.insideProbe = probe;
        h.outside = outside;
        // The array mixes an inner reference, an outer one and a null, so one copy shows all three
        // cases: changed, kept and left null.
        h.array = new[] { face, outside, null };
        h.list = new List<GameObject> { back, outside };
        h.numbers = new[] { 1, 2, 3 };
        // Declared as object, this field shows that a reference is matched by what it holds and
        // not by the field's type. It also points at the root of the copied tree.
        h.anything = card;
        h.number = 7;
        h.pointer = new Pointer(face);
        h.maybePointer = new Pointer(back);
        return (card, outside);
    }

    [Fact]
    public void A_copy_is_deep_and_its_references_point_inside_the_copy()
    {
        var f = EngineFixture.Playing();
        var (template, outside) = Template();
        var original = template.GetComponent<Holder>()!;

        var copy = GameObject.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;

        // The copy's name gets "(Clone)" added, so Find can tell it from the template, while the
        // tag is taken over unchanged.
        Assert.Equal("Card(Clone)", copy.name);
        Assert.Equal("Card", copy.tag);
        Assert.Equal(new[] { "Face", "Back" }, copy.transform.children.Select(t => t.gameObject.name));
        Assert.False(copy.transform.Find("Back")!.gameObject.activeSelf);
        Assert.NotSame(original, h);
        Assert.Same(copy.transform.Find("Face")!.gameObject, h.inside);
        Assert.Same(copy.transform.Find("Back"), h.insideTransform);
        Assert.Same(copy.transform.Find("Face")!.GetComponent<Probe>(), h.insideProbe);
        Assert.Same(copy, h.anything);
        Assert.Same(outside, h.outside);
        Assert.Equal(7, h.number);
        // The pointers are structs, so their inner reference changes only because Pointer rebuilds
        // itself through CloneRemapped. The nullable one must take the same path.
        Assert.Same(h.inside, h.pointer.Target);
        Assert.Same(h.insideTransform!.gameObject, h.maybePointer!.Value.Target);

        Assert.NotSame(original.array, h.array);
        Assert.Equal(new[] { h.inside, outside, null }, h.array);
        Assert.NotSame(original.list, h.list);
        Assert.Equal(new[] { h.insideTransform!.gameObject, outside }, h.list);
        Assert.NotSame(original.numbers, h.numbers);
        // Writing to the copy's array and emptying its list would change the template too if the
        // collections were shared; the next two checks read the template's values.
        h.numbers[0] = 99;
        h.list.Clear();
        Assert.Equal(new[] { 1, 2, 3 }, original.numbers);
        Assert.Equal(2, original.list.Count);

        // the copy lives in the scene; the template stays outside it, asleep
        Assert.Same(copy, GameObject.Find("Card(Clone)"));
        Assert.Null(GameObject.Find("Card"));
        // The copied Probe has woken by the time Instantiate returns, but Start waits for the
        // first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, h.insideProbe!.Calls);
        Assert.Empty(original.insideProbe!.Calls);
        f.Frames(2);
        Assert.Equal(2, h.insideProbe.Updates);
        Assert.Equal(0, original.insideProbe.Updates);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_persistent_target_and_drops_runtime_listeners()
    {
        EngineFixture.Playing();
        var template = GameObject.Template("Panel");
        var target = GameObject.Child(template.transform, "Target").AddComponent<Holder>();
        var button = template.AddComponent<Button>();
        var outsider = new GameObject("Outsider").AddComponent<Holder>();
        var runtimeCalls = 0;
        // One persistent listener has its target inside the panel and one outside it; the third is
        // a runtime listener. The copy keeps the first two, which makes its ListenerCount 2.
        button.onClick.AddPersistentListener(target, t => t.Hit());
        button.onClick.AddPersistentListener(outsider, t => t.Hit());
        button.onClick.AddListener(() => runtimeCalls++);

        var copyButton = GameObject.Instantiate(button);
        copyButton.onClick.Invoke();

        var copyTarget = copyButton.transform.Find("Target")!.GetComponent<Holder>()!;
        Assert.NotSame(button, copyButton);
        Assert.Equal(1, copyTarget.Hits);
        Assert.Equal(0, target.Hits);
        // The outsider is not part of the panel, so the copy's button calls the very same object.
        Assert.Equal(1, outsider.Hits);
        Assert.Equal(0, runtimeCalls);
        Assert.Equal(2, copyButton.onClick.ListenerCount);

        button.onClick.Invoke();
        // The button in the template still has its own listeners: its target goes from 0 to 1, the
        // shared outsider from 1 to 2 and the runtime counter from 0 to 1. The copy's target stays
        // at 1.
        Assert.Equal((1, 1, 2, 1), (copyTarget.Hits, target.Hits, outsider.Hits, runtimeCalls));
    }

    [Fact]
    public void A_copy_goes_where_it_is_asked_to()
    {
        EngineFixture.Playing();
        var (template, _) = Template();
        var parent = new GameObject("Parent");
        parent.transform.localPosition = new Vector3(10, 0, 0);

        var atTemplatePlace = GameObject.Instantiate(template);
        Assert.Null(atTemplatePlace.transform.parent);
        Assert.Equal(new Vector3(1, 2, 0), atTemplatePlace.transform.position);

        var underParent = GameObject.Instantiate(template, parent.transform);
        Assert.Same(parent.transform, underParent.transform.parent);
        // With only a parent given, the template's local position is kept, so the world position
        // becomes (10, 0, 0) + (1, 2, 0) = (11, 2, 0).
        Assert.Equal(new Vector3(1, 2, 0), underParent.transform.localPosition);
        Assert.Equal(new Vector3(11, 2, 0), underParent.transform.position);

        var keptWorld = GameObject.Instantiate(template, parent.transform, worldPositionStays: true);
        // Here the world position is kept instead, so the parent's offset must not show.
        Assert.Equal(new Vector3(1, 2, 0), keptWorld.transform.position);

        var placed = GameObject.Instantiate(template, new Vector3(-3, 4, 0), 90f, parent.transform);
        Assert.Same(parent.transform, placed.transform.parent);
        Assert.Equal(new Vector3(-3, 4, 0), placed.transform.position);
        Assert.Equal(90f, placed.transform.eulerAngles.Z, 3);
        // A position passed in is a world position. Under a parent at x = 10 it is stored as -3 -
        // 10 = -13.
        Assert.Equal(new Vector3(-13, 4, 0), placed.transform.localPosition);

        // New copies go to the end of the parent's children, in the order they were made.
        Assert.Equal(new[] { underParent.transform, keptWorld.transform, placed.transform }, parent.transform.children);
    }

    [Fact]
    public void A_copy_of_a_child_made_at_the_root_stands_where_the_original_stands()
    {
        EngineFixture.Playing();
        var parent = new GameObject("Parent");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var original = GameObject.Child(parent.transform, "Child");
        original.transform.localPosition = new Vector3(1, 0, 0);
        original.transform.localEulerAngles = new Vector3(0, 0, 10);

        var copy = GameObject.Instantiate(original);

        Assert.Null(copy.transform.parent);
        // The parent turns the child's local (1, 0) by 90 degrees to (0, 1), and adding its own
        // (10, 0) gives (10, 1). The angles add up to 90 + 10 = 100. A copy that took over only
        // the local values would stand at (1, 0).
        Assert.Equal(10f, copy.transform.position.X, 4);
        Assert.Equal(1f, copy.transform.position.Y, 4);
        Assert.Equal(100f, copy.transform.eulerAngles.Z, 3);
    }

    [Fact]
    public void An_inactive_template_gives_a_sleeping_copy_that_wakes_when_switched_on()
    {
        EngineFixture.Playing();
        var template = GameObject.Template("Sleeper");
        var probe = template.AddComponent<Probe>();
        // The copy takes over the inactive flag, so even Awake waits until it is switched on.
        template.SetActive(false);

        var copy = GameObject.Instantiate(template);
        var copyProbe = copy.GetComponent<Probe>()!;
        Assert.Empty(copyProbe.Calls);

        copy.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, copyProbe.Calls);
        Assert.Empty(probe.Calls);
    }
}
