using System.Numerics;

namespace Cryptwick.Engine.Platform;

/// <summary>A coloured vertex in canvas pixels (origin top-left, y down).</summary>
public readonly record struct Vertex(Vector2 Position, ColorRGBA Color);
