using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Something drawn in the world: sorted by layer, then order, then place in the hierarchy.
/// Carries the per-renderer property block of the hit flash.
/// </summary>
public abstract class Renderer : Component
{
    private MaterialPropertyBlock? _block;

    public bool enabled = true;
    public string sortingLayerName = "Default";
    public int sortingOrder;

    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        _block ??= new MaterialPropertyBlock();
        _block.CopyFrom(block);
    }

    public void GetPropertyBlock(MaterialPropertyBlock dest)
    {
        if (_block == null) dest.Clear();
        else dest.CopyFrom(_block);
    }

    public bool isVisible => enabled && !IsDestroyed && gameObject.activeInHierarchy;

    /// <summary>Draws in the object's own space (the painter already holds its world matrix).</summary>
    protected internal abstract void Draw(Painter p);

    internal void DrawWithBlock(Painter p)
    {
        if (_block != null)
        {
            p.FillAlpha = Math.Clamp(_block.GetFloat("_FillAlpha"), 0f, 1f);
            var c = _block.GetColor("_FillColor");
            p.FillColor = new Color(c.r, c.g, c.b, 1f);
        }
        Draw(p);
    }

    internal override Component CloneShallow()
    {
        var r = (Renderer)base.CloneShallow();
        if (_block != null) { r._block = new MaterialPropertyBlock(); r._block.CopyFrom(_block); }
        return r;
    }
}
