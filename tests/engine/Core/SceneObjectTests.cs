/*
 * Checks the Transform tree: sibling order, active flags, how local and world placement are worked
 * out from each other, and what moving to another parent keeps. Most tests build a short chain of
 * objects, set local values on the parents and compare the world values read from the child with
 * numbers worked out by hand. Comparisons go through the Near helpers, because the turns leave
 * small rounding errors. World placements are kept between reads, so the last test reads one,
 * changes something above it and reads again.
 */
using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

public sealed class SceneObjectTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Compares X and Y and ignores Z, for cases where only the place in the plane matters.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual)
    {
        Assert.InRange(actual.X, expected.X - Tolerance, expected.X + Tolerance);
        Assert.InRange(actual.Y, expected.Y - Tolerance, expected.Y + Tolerance);
    }

    /// <summary>
    /// Choosing a Vector3 for the expected value is what adds the Z check; X and Y go through the
    /// other overload.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Near(new Vector2(expected.X, expected.Y), actual);
        Assert.InRange(actual.Z, expected.Z - Tolerance, expected.Z + Tolerance);
    }

    [Fact]
    public void Objects_keep_name_tag_active_flag_and_ordered_children()
    {
        EngineFixture.Playing();
        var root = new GameObject("Root") { tag = "Hero" };
        var a = GameObject.Child(root.transform, "A");
        var b = GameObject.Child(root.transform, "B");
        var c = GameObject.Child(root.transform, "C");

        Assert.Equal("Root", root.name);
        Assert.True(root.CompareTag("Hero"));
        Assert.Equal("Untagged", a.tag);
        Assert.Same(root.transform, b.transform.parent);
        Assert.Equal(new[] { "A", "B", "C" }, root.transform.children.Select(t => t.gameObject.name));
        Assert.Same(b.transform, root.transform.Find("B"));

        // Moving C to index 0 gives C, A, B, and moving A to the end gives C, B, A, which puts A
        // at index 2.
        c.transform.SetSiblingIndex(0);
        a.transform.SetAsLastSibling();
        Assert.Equal(new[] { "C", "B", "A" }, root.transform.children.Select(t => t.gameObject.name));
        Assert.Equal(2, a.transform.GetSiblingIndex());

        root.SetActive(false);
        // Switching the parent off leaves the child's own flag alone and changes only its state in
        // the hierarchy, so the child comes back with the parent.
        Assert.True(a.activeSelf);
        Assert.False(a.activeInHierarchy);
        root.SetActive(true);
        Assert.True(a.activeInHierarchy);
    }

    // parent placement (position, turn about z, half turn about y, uniform scale), then a child's local point
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 1, 0, 1, 0)]
    [InlineData(2, 3, 0, 0, 1, 1, 1, 3, 4)]
    [InlineData(0, 0, 90, 0, 1, 1, 0, 0, 1)]
    [InlineData(0, 0, 0, 180, 1, 1, 2, -1, 2)]
    [InlineData(0, 0, 0, 0, 2, 1, 1, 2, 2)]
    [InlineData(1, 0, 90, 180, 2, 1, 0, 1, 2)]
    [InlineData(1, 0, 90, 180, 2, 0, 1, 3, 0)]
    public void A_child_sits_where_the_parent_places_it(
        float px, float py, float turnZ, float turnY, float scale, float lx, float ly, float wx, float wy)
    {
        EngineFixture.Playing();
        var parent = new GameObject("P");
        parent.transform.localPosition = new Vector3(px, py, 0);
        parent.transform.localEulerAngles = new Vector3(0, turnY, turnZ);
        parent.transform.localScale = new Vector3(scale, scale, 1);
        var child = GameObject.Child(parent.transform, "C");
        child.transform.localPosition = new Vector3(lx, ly, 0);

        // The parent applies its scale first, then the turn about z, then the one about y, then
        // its position. In the row with position (1, 0), turns 90 and 180 and scale 2, the local
        // (1, 0) becomes (2, 0), then (0, 2), stays there under the half turn, and ends at (1, 2).
        // Turning about y first would give (1, -2).
        Near(new Vector2(wx, wy), child.transform.position);

        // Setting the world position has to work back through the parent's placement, so reading
        // it again returns the same point.
        child.transform.position = new Vector3(5, -2, 0);
        Near(new Vector2(5, -2), child.transform.position);
    }

    // world rotation of a child: parent (y, z), child (y, z) -> world (y, z)
    [Theory]
    [InlineData(0, 30, 0, 45, 0, 75)]
    [InlineData(180, 0, 0, 30, 180, 30)]
    [InlineData(180, 30, 0, 45, 180, 75)]
    [InlineData(0, 30, 180, 45, 180, 15)]
    [InlineData(180, 0, 180, 30, 0, 30)]
    public void World_rotation_matches_how_the_child_is_drawn(
        float parentY, float parentZ, float childY, float childZ, float worldY, float worldZ)
    {
        EngineFixture.Playing();
        var parent = new GameObject("P");
        parent.transform.localEulerAngles = new Vector3(0, parentY, parentZ);
        var child = GameObject.Child(parent.transform, "C");
        child.transform.localEulerAngles = new Vector3(0, childY, childZ);

        // The y turns add up, with 360 counting as 0. The z turns add up too, unless the child
        // itself is turned by 180 about y: that reverses the parent's z turn, so parent 30 and
        // child 45 give 45 - 30 = 15.
        Near(new Vector3(0, worldY, worldZ), child.transform.eulerAngles);

        // a root object turned to the child's world rotation points the same way
        var twin = new GameObject("Twin");
        twin.transform.eulerAngles = child.transform.eulerAngles;
        Near(child.transform.right, twin.transform.right);
        Near(child.transform.up, twin.transform.up);

        // and setting the world rotation on the child lands where asked
        child.transform.eulerAngles = new Vector3(0, 180, -60);
        // The angle comes back as -60 and not as 300, so world angles are not wrapped into 0 to
        // 360 here.
        Near(new Vector3(0, 180, -60), child.transform.eulerAngles);
    }

    public static TheoryData<string> NewParents => new() { "root", "moved", "turned", "scaled", "mirrored", "mirrored and turned" };

    [Theory]
    [MemberData(nameof(NewParents))]
    public void Reparenting_keeps_the_world_placement(string newParentKind)
    {
        EngineFixture.Playing();
        var oldParent = new GameObject("Old");
        oldParent.transform.localPosition = new Vector3(-1, 2, 0);
        oldParent.transform.localEulerAngles = new Vector3(0, 0, 15);
        var o = GameObject.Child(oldParent.transform, "O");
        o.transform.localPosition = new Vector3(3, 1, 0);
        o.transform.localEulerAngles = new Vector3(0, 0, 20);
        // These values are read before the move, since SetParent changes the local placement to
        // hold them. Directions are compared instead of angles, because one direction can be
        // written with different angles.
        var (position, right, up, scale) = (o.transform.position, o.transform.right, o.transform.up, o.transform.lossyScale);

        // A null target stands for the root, the "root" row.
        Transform? target = null;
        if (newParentKind != "root")
        {
            var p = new GameObject("New").transform;
            // Every parent but "moved" also sits off the origin, so a turn, scale or half turn is
            // tested together with a shift.
            p.localPosition = newParentKind == "moved" ? new Vector3(4, -3, 0) : new Vector3(0.5f, 0.5f, 0);
            if (newParentKind is "turned" or "mirrored and turned") p.localEulerAngles = p.localEulerAngles with { Z = 70 };
            if (newParentKind is "mirrored" or "mirrored and turned") p.localEulerAngles = p.localEulerAngles with { Y = 180 };
            if (newParentKind == "scaled") p.localScale = new Vector3(2, 2, 1);
            target = p;
        }
        o.transform.SetParent(target);

        Assert.Same(target, o.transform.parent);
        Near(position, o.transform.position);
        Near(right, o.transform.right);
        Near(up, o.transform.up);
        // Under the parent scaled by 2 the local scale has to halve for the world scale to stay
        // the same.
        Near(scale, o.transform.lossyScale);
    }

    [Fact]
    public void Reparenting_without_keeping_the_world_placement_keeps_the_local_one()
    {
        EngineFixture.Playing();
        var p = new GameObject("P");
        p.transform.localPosition = new Vector3(10, 0, 0);
        var o = new GameObject("O");
        o.transform.localPosition = new Vector3(1, 1, 0);

        // With worldPositionStays off, the local (1, 1) is kept and the object jumps to (10, 0) +
        // (1, 1) = (11, 1).
        o.transform.SetParent(p.transform, worldPositionStays: false);

        Near(new Vector2(1, 1), o.transform.localPosition);
        Near(new Vector2(11, 1), o.transform.position);
        // O is already below P, so putting P under O would close a loop; SetParent throws instead.
        Assert.Throws<InvalidOperationException>(() => p.transform.SetParent(o.transform));
    }

    public static TheoryData<string> Moves => new() { "grandparent moved", "parent turned", "parent scaled", "reparented", "copied" };

    /// <summary>World placements are kept between reads: any change above must reach the ones read before it.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_world_placement_read_before_a_change_above_follows_it(string move)
    {
        EngineFixture.Playing();
        var top = new GameObject("Top");
        var mid = GameObject.Child(top.transform, "Mid");
        var leaf = GameObject.Child(mid.transform, "Leaf");
        var other = new GameObject("Other");
        other.transform.localPosition = new Vector3(0, 5, 0);
        leaf.transform.localPosition = new Vector3(1, 0, 2);
        // This read is needed: it makes the leaf's world placement a kept one before the change.
        // Without it, the later read would be the first, and an outdated value could not show.
        Near(new Vector3(1, 0, 2), leaf.transform.position);

        var seen = leaf;
        switch (move)
        {
            case "grandparent moved": top.transform.localPosition = new Vector3(3, 4, 1); break;
            case "parent turned": mid.transform.localEulerAngles = new Vector3(0, 0, 90); break;
            case "parent scaled": mid.transform.localScale = new Vector3(2, 2, 1); break;
            case "reparented": mid.transform.SetParent(other.transform, worldPositionStays: false); break;
            // The copy is made after the read, so its leaf must not carry over the placement kept
            // for the leaf it was copied from.
            case "copied": seen = GameObject.Instantiate(mid, other.transform).transform.GetChild(0).gameObject; break;
        }

        // The leaf starts at (1, 0, 2). Moving the top by (3, 4, 1) gives (4, 4, 3), turning the
        // middle by 90 degrees gives (0, 1, 2), and doubling x and y gives (2, 0, 2). The last arm
        // serves both "reparented" and "copied", where the parent at (0, 5, 0) gives (1, 5, 2).
        var expected = move switch
        {
            "grandparent moved" => new Vector3(4, 4, 3),
            "parent turned" => new Vector3(0, 1, 2),
            "parent scaled" => new Vector3(2, 0, 2),
            _ => new Vector3(1, 5, 2),
        };
        Near(expected, seen.transform.position);
        // The world matrix must follow the change as well, so its offsets are checked against the
        // same x and y.
        Near(new Vector2(expected.X, expected.Y), new Vector3(seen.transform.WorldMatrix.tx, seen.transform.WorldMatrix.ty, 0));
    }
}
