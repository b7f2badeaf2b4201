using Cryptwick.Engine.Rendering;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Full-canvas backgrounds for a ShapeRenderer or an Image, drawn in world units: the canvas is
/// 7.2 x 12.8 units with the origin at its centre and y up. Each call draws one frame at
/// <c>time</c> (seconds), which drives flames, drifting dust and glowing runes.
/// </summary>
public static class Backdrops
{
    /// <summary>The crypt entrance behind the title; the upper third stays calm for the title text.</summary>
    public static void DrawTitleBackdrop(Painter p, double time) => TitleBackdrop.Draw(p, time);

    /// <summary>The dungeon room the battles are fought in, with an open floor for the board.</summary>
    public static void DrawDungeonBackdrop(Painter p, double time) => DungeonBackdrop.Draw(p, time);

    /// <summary>A dark field with a faint rune circle slowly turning.</summary>
    public static void DrawLoadingBackdrop(Painter p, double time) => LoadingBackdrop.Draw(p, time);
}
