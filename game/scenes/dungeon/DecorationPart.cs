using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The scenes' decoration: the bat template with the anchors its flight uses, the bobbing
/// skull, the turning seal and cog, the cobweb shown either way round and the short-lived wisps.
/// </summary>
public static class DecorationPart
{
    /// <summary>Below the bottom of the screen: bats rise from here, spread 3 units either way.</summary>
    public static readonly Vector2 DefaultBatStart = new(0f, -7.2f);
    /// <summary>Above the top of the screen: each bat heads for a point at this height.</summary>
    public static readonly Vector2 DefaultBatEnd = new(0f, 7.4f);

    /// <summary>The bat that <c>Rooms.Bats</c> copies: the figure and its flight.</summary>
    public static GameObject BatTemplate()
    {
        var o = GameObject.Template("Bat");
        var figure = o.AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new BatFigure();
        o.AddComponent<bat>();
        return o;
    }

    /// <summary>"Bat Start" and "Bat End", where the bats' flights begin and aim.</summary>
    public static (GameObject start, GameObject end) BatAnchors(Vector2? start = null, Vector2? end = null, Transform? parent = null)
    {
        return (Anchor(bat.StartAnchor, start ?? DefaultBatStart, parent), Anchor(bat.EndAnchor, end ?? DefaultBatEnd, parent));
    }

    public static GameObject Skull(Vector2 at, Transform? parent = null, int sortingOrder = 0) =>
        Decoration("Skull", DecorationArt.Skull, at, parent, sortingOrder).AddComponent<Skull_Sprite>().gameObject;

    public static GameObject RuneSeal(Vector2 at, Transform? parent = null, int degreesPerSecond = 20, int sortingOrder = 0)
    {
        var o = Decoration("Rune Seal", DecorationArt.RuneSeal, at, parent, sortingOrder);
        o.AddComponent<rotation_right>().speed = degreesPerSecond;
        return o;
    }

    public static GameObject IronCog(Vector2 at, Transform? parent = null, int degreesPerSecond = 10, int sortingOrder = 0)
    {
        var o = Decoration("Iron Cog", DecorationArt.IronCog, at, parent, sortingOrder);
        o.AddComponent<rotation_left>().speed = degreesPerSecond;
        return o;
    }

    /// <summary>A cobweb that hangs from one top corner or the other, decided when it starts.</summary>
    public static GameObject Cobweb(Vector2 at, Transform? parent = null, int sortingOrder = 0)
    {
        var o = Decoration("Cobweb", DecorationArt.Cobweb, at, parent, sortingOrder);
        o.AddComponent<ChangeSprite>();
        return o;
    }

    /// <summary>A puff of pale soul wisps that removes itself after <paramref name="seconds"/>.</summary>
    public static GameObject SoulWisps(Vector2 at, Transform? parent = null, int seconds = 1, int sortingOrder = 0)
    {
        var o = parent != null ? GameObject.Child(parent, "Soul Wisps") : new GameObject("Soul Wisps");
        o.transform.position = new Vector3(at, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.burst = 26;
        ps.rateOverTime = 40f;
        ps.duration = 0.35f;
        ps.lifetimeMin = 0.4f;
        ps.lifetimeMax = 0.6f;
        ps.speedMin = 0.4f;
        ps.speedMax = 1.3f;
        ps.sizeMin = 0.09f;
        ps.sizeMax = 0.2f;
        ps.endSize = 0.35f;
        ps.direction = 90f;
        ps.spread = 140f;
        ps.gravity = -0.6f;
        ps.drag = 1.5f;
        ps.startColor = ArtPalette.Spark.WithAlpha(0.9f);
        ps.endColor = ArtPalette.RuneGlow.WithAlpha(0f);
        ps.shape = ParticleShape.SoftCircle;
        // its lifetime is kept by Particlekill, not by the particles running out
        ps.destroyWhenDone = false;
        ps.sortingOrder = sortingOrder;
        o.AddComponent<Particlekill>().x = seconds;
        return o;
    }

    private static GameObject Decoration(string name, Sprite sprite, Vector2 at, Transform? parent, int sortingOrder)
    {
        var o = parent != null ? GameObject.Child(parent, name) : new GameObject(name);
        o.transform.position = new Vector3(at, 0);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = sortingOrder;
        return o;
    }

    private static GameObject Anchor(string name, Vector2 at, Transform? parent)
    {
        var o = parent != null ? GameObject.Child(parent, name) : new GameObject(name);
        o.transform.position = new Vector3(at, 0);
        return o;
    }
}
