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

    // --- the battle's names that the tutorial's mock battle bears too
    public const string RedTPIco = "RedTPIco", GreenTPIco = "GreenTPIco", BlueTPIco = "BlueTPIco", YellowTPIco = "YellowTPIco";
    public const string RedTPText = "RedTP Text", GreenTPText = "GreenTP Text", BlueTPText = "BlueTP Text", YellowTPText = "YellowTP Text";
    /// <summary>The hero's life bar (an image filled by the share of life left).</summary>
    public const string Life = "Life";
    public const string BossLife = "BossLife";
    public const string AttackBoss = "Attack Boss";
    public const string DeffenseBoss = "Deffense Boss";
    public const string Deffense = "Deffense";
    public const string CardsMidHideout = "Cards Mid Hideout";
    /// <summary>The scene camera; the card drags live on it.</summary>
    public const string MainCamera = "Main Camera";
    /// <summary>The four hand slots, "Card Position 1" to "Card Position 4".</summary>
    public static string CardPosition(int slot) => "Card Position " + slot;

    // --- the tutorial's own
    public const string Trashcan = "Trashcan";
    public const string Battleflag = "Battleflag";
    /// <summary>Where the tutorial's hand points at the attack button.</summary>
    public const string FlagMark = "Flag Mark";
    public const string SorcererSkill = "Sorcerer Skill";
    /// <summary>The close control of the tutorial's text boxes that <c>Buttons_Manager.OffTutorWindow</c> hides.</summary>
    public const string ButtonTutorWindowsOff = "Button Tutor Windows Off";
    /// <summary>A tile of the tutorial's board, "Tile01 (N)".</summary>
    public static string TutorialTile(int n) => "Tile01 (" + n + ")";
    public const string TutorialTileArt = "Tile Training 1";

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
