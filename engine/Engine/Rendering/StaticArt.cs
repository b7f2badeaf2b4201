namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Marks art that seldom changes (backdrops, frames, tiles at rest): what this object and those
/// below it draw, where it comes one after another in the drawing order, is kept in a picture
/// and shown from there. The art is still worked out every frame and compared with the frame
/// before; the picture is painted again only once a change has settled, and art that keeps
/// changing is simply drawn as usual. So it can never show anything but what live drawing would.
/// </summary>
public sealed class StaticArt : Component
{
    internal int Picture = -1;
    internal bool Painted;

    /// <summary>Times the picture was painted (tests and benchmarks).</summary>
    public int Paints { get; internal set; }

    internal override Component CloneShallow()
    {
        // a copy starts without a picture of its own
        var c = (StaticArt)base.CloneShallow();
        c.Picture = -1;
        c.Painted = false;
        c.Paints = 0;
        return c;
    }
}
