using System.Numerics;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The tutorial room: a 6 x 6 board of tiles "Tile01 (1)" to "Tile01 (36)", row by row from the
/// top left, and the tiles the script uses. Places are the interface's pixels.
/// </summary>
public static class TutorialBoard
{
    public const int Columns = 6, Rows = 6;
    public const float TilePixels = 72f;
    /// <summary>The board's centre, under the band the text boxes open in.</summary>
    public static readonly Vector2 Centre = new(0, -135);

    // where the script's runes and items lie
    public const int RedRuneTile = 8, BlueRuneTile = 16, GreenRuneTile = 11;
    public const int ChestTile = 23, PotionTile = 13, TrapTile = 31, SpentRuneTile = 34;
    public const int DoorTile = BlueRuneTile, KeyTile = GreenRuneTile;

    public static Vector2 TileAt(int n)
    {
        var col = (n - 1) % Columns;
        var row = (n - 1) / Columns;
        return Centre + new Vector2((col - (Columns - 1) / 2f) * TilePixels, ((Rows - 1) / 2f - row) * TilePixels);
    }
}
