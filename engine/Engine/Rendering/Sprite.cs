using System.Numerics;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// A picture drawn by code. It draws itself into a box centred on the origin of the painter's
/// space; <see cref="size"/> is its natural size in world units (sprites) or pixels (images).
/// </summary>
public sealed class Sprite
{
    private readonly Action<Painter, Vector2> _draw;

    /// <param name="draw">Draws into a box of the given size, centred on the origin, y up.</param>
    public Sprite(string name, Vector2 size, Action<Painter, Vector2> draw)
    {
        this.name = name;
        this.size = size;
        _draw = draw;
    }

    public string name { get; }
    public Vector2 size { get; }

    public void Draw(Painter p, Vector2 box) => _draw(p, box);

    public override string ToString() => name;
}
