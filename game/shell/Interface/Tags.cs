namespace Cryptwick.Shell;

/// <summary>The tags the game's objects bear and are looked up by.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";

    // --- characters
    public const string Hero = "hero";
    public const string Boss = "boss";
    public const string Minion = "minion";
    public const string Sidekick = "sidekick";
    public const string Dwarf = "dwarf";

    // --- the board
    public const string TileButton = "tilebutton";
    public const string TileArt = "tileart";
    public const string TileGlow = "tileglow";
    public const string TilePower = "tilepower";
    /// <summary>Looked for when a room is cleared away; nothing bears it today.</summary>
    public const string Fog = "fog";
    public const string Item = "item";
    public const string BombItem = "bombitem";
    public const string Idol = "idol";
    public const string RoomDoor = "roomdoor";
    public const string Digger = "digger";
    public const string Background = "background";

    // --- the map
    public const string DungeonMap = "dungeonmap";
    public const string Window = "window";
    public const string WindowLight = "wlight";
    public const string MapIcon = "mapico";

    // --- cards, trophies and previews
    public const string Card = "card";
    public const string Artwork = "artwork";
    public const string Trophy = "trophy";
    public const string Preview = "preview";
    public const string PreviewObject = "previewObject";

    // --- the tutorial
    /// <summary>The tutorial's pointing hand; there is one at a time.</summary>
    public const string TutorHand = "tutorhand";
    /// <summary>A drop target of the tutorial's card drag.</summary>
    public const string CardSlot = "cardslot";
    /// <summary>The battle flag, flashed when the tutorial points at the attack.</summary>
    public const string Flag = "flag";
}
