namespace Cryptwick.Engine.RaylibBackend;

/// <summary>A window's place on the desktop: position and size of its drawing area (the
/// windowed size even while fullscreen, so leaving fullscreen can go back to it).</summary>
public sealed record WindowSettings(int X, int Y, int Width, int Height, bool Fullscreen);
