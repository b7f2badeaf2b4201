/*
 * Checks the searches for objects and components: through an object's children, by name, by tag
 * and by type over the scene. Each test builds a small scene in which inactive, destroyed or
 * template objects stand beside the ones to be found, then compares the results in order. Child
 * searches follow the hierarchy, while tag lookups follow the order of creation.
 */
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

public sealed class LookupTests
{
    [Theory]
    [InlineData(false, "Open", new[] { "Open" })]
    [InlineData(true, "Shut", new[] { "Shut", "Below shut", "Open" })]
    public void Components_in_children_come_depth_first_parents_first_and_inactive_branches_only_when_asked(
        bool includeInactive, string first, string[] all)
    {
        EngineFixture.Playing();
        var root = new GameObject("Root");
        // Shut comes first among the children and has a Probe below it. With inactive objects
        // included, the walk must finish this branch before it reaches Open, which gives Shut,
        // Below shut, Open.
        var shut = GameObject.Child(root.transform, "Shut");
        shut.AddComponent<Probe>();
        GameObject.Child(shut.transform, "Below shut").AddComponent<Probe>();
        shut.SetActive(false);
        var open = GameObject.Child(root.transform, "Open");
        open.AddComponent<Probe>();
        // Only the component is destroyed, and the search follows without a frame between. Its
        // name must not turn up even when inactive objects are asked for.
        GameObject.Destroy(GameObject.Child(open.transform, "Gone").AddComponent<Probe>());

        Assert.Equal(first, root.GetComponentInChildren<Probe>(includeInactive)!.name);
        Assert.Equal(all, root.GetComponentsInChildren<Probe>(includeInactive).Select(p => p.name));
        Assert.Null(root.GetComponentInChildren<Holder>(includeInactive));
    }

    [Fact]
    public void Find_takes_the_exact_name_of_an_active_object_of_the_playing_scene()
    {
        EngineFixture.Playing();
        var hero = new GameObject("Hero");
        var asleep = new GameObject("Asleep");
        asleep.SetActive(false);
        var parent = new GameObject("Parent");
        // This child's own flag is on and only its parent is off, so Find must look at the state
        // of the whole chain.
        GameObject.Child(parent.transform, "Hidden child");
        parent.SetActive(false);
        GameObject.Template("Template");

        Assert.Same(hero, GameObject.Find("Hero"));
        // Names match by case and in full: neither "hero" nor the first part "Her" finds Hero.
        Assert.Null(GameObject.Find("hero"));
        Assert.Null(GameObject.Find("Her"));
        Assert.Null(GameObject.Find("Asleep"));
        Assert.Null(GameObject.Find("Hidden child"));
        Assert.Null(GameObject.Find("Template"));

        parent.SetActive(true);
        // Switching the parent on is enough to make the child findable.
        Assert.NotNull(GameObject.Find("Hidden child"));
    }

    [Fact]
    public void Tag_lookups_go_in_creation_order_not_hierarchy_order()
    {
        EngineFixture.Playing();
        var first = new GameObject("First") { tag = "Enemy" };
        var second = new GameObject("Second") { tag = "Enemy" };
        var holder = new GameObject("Holder");
        var third = GameObject.Child(holder.transform, "Third");
        third.tag = "Enemy";
        var inactive = new GameObject("Inactive") { tag = "Enemy" };
        inactive.SetActive(false);
        // These moves pull the hierarchy away from the order of creation. A walk through the tree
        // would now meet Third, then First below it, then Second, so the expected First, Second,
        // Third can come only from creation order.
        new GameObject("Other") { tag = "Friend" }.transform.SetAsFirstSibling();
        holder.transform.SetAsFirstSibling();
        first.transform.SetParent(third.transform);

        Assert.Equal(new[] { first, second, third }, GameObject.FindGameObjectsWithTag("Enemy"));
        Assert.Same(first, GameObject.FindWithTag("Enemy"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Nobody"));
        Assert.Null(GameObject.FindWithTag("Nobody"));
    }

    [Fact]
    public void FindObjectOfType_skips_inactive_objects_and_destroyed_components()
    {
        EngineFixture.Playing();
        var inactive = new GameObject("Inactive");
        inactive.SetActive(false);
        // The inactive Probe is the first one made, so a search that ignored the active state
        // would return it here and again below.
        inactive.AddComponent<Probe>();
        Assert.Null(GameObject.FindObjectOfType<Probe>());

        var first = new GameObject("First").AddComponent<Probe>();
        var second = new GameObject("Second").AddComponent<Probe>();
        Assert.Same(first, GameObject.FindObjectOfType<Probe>());

        GameObject.Destroy(first);
        Assert.Same(second, GameObject.FindObjectOfType<Probe>());
        // The destroyed Probe drops out of both lookups at once, with no frame in between.
        Assert.Equal(new[] { second }, GameObject.FindObjectsOfType<Probe>());
    }
}
