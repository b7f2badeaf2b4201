namespace Cryptwick.Engine.RaylibBackend;

/// <summary>One monitor's rectangle on the virtual desktop.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
