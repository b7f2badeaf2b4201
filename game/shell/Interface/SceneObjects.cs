namespace Cryptwick.Shell;

/// <summary>
/// Names of the plain scene objects the game's behaviours look up (canvases, anchors, counters):
/// the piece that creates each object and every lookup use these. Objects that carry a behaviour
/// of their own are named by that behaviour's <c>ObjectName</c> instead.
/// </summary>
public static class SceneObjects
{
    // --- the frame of a scene
    /// <summary>The dungeon's overlay canvas of counters, labels and buttons.</summary>
    public const string GameUI = "Game UI";
    /// <summary>The tutorial's overlay canvas, standing in for "Game UI" there.</summary>
    public const string Tutorial = "Tutorial";
    public const string Music = "Music";
    /// <summary>The dark overlay the walk-out fades the room under.</summary>
    public const string Darkclone = "Darkclone";

    // --- the fight strip and its anchors
    public const string PlayerGuy = "Player Guy";
    public const string Boss = "Boss";
    public const string Mercenary = "Mercenary";
    public const string ZeroPosition = "Zero Position";
    /// <summary>Where the boss waits, out of sight, until it is found.</summary>
    public const string BossHideout = "Boss Hideout";
    /// <summary>Where the boss's skill sign hangs (it follows the boss).</summary>
    public const string BossSkillPlacement = "Boss Skill Placement";
    /// <summary>The anchor the sign moves to once the boss is found.</summary>
    public const string BossSkillPlace = "Boss Skill Place";
    public const string DwarfHelperStart = "Dwarf Helper Start";

    // --- the cards
    public const string CardsShowPosition = "Cards Show Position";
    public const string CardsHideout = "Cards Hideout";
    public const string DropCardPosition = "Drop Card Position";

    // --- the counters and portraits on "Game UI"
    public const string PlayerIco = "Player Ico";
    public const string BossIco = "Boss Ico";
    public const string CoinIco = "CoinIco";
    public const string GemsIco = "GemsIco";
    public const string CoinsText = "Coins Text";
    public const string GemsText = "Gems Text";

    // --- the map
    public const string PauseMap = "Pause Map";

    // --- the menu's graveyard and recruits
    /// <summary>The graveyard counter's tooth; the teeth a grave gives are put under it.</summary>
    public const string GemsIcoGraves = SFX_Manager.GraveyardTeethAnchor;
    public const string GemsIcoBackg = "GemsIco Backg";
    public const string GemsCounterGraves = "Gems Counter Graves";
    /// <summary>Where a grave's tooth flies to.</summary>
    public const string GemsGPosition = "Gems G Position";
    /// <summary>Where a recruit reappears after running off, to walk in again.</summary>
    public const string RecruitsStart = "Recruits Start";
    /// <summary>Where a recruit runs off to.</summary>
    public const string RecruitsEscape = "Recruits Escape";
    /// <summary>The recruits' queue places, "Queue 01" (the front) to "Queue 10".</summary>
    public static string QueuePlace(int index) => "Queue " + (index + 1).ToString("00");
}
