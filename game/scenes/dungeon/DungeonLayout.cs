using System.Numerics;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// Where things stand in the dungeon scene, in world units (the screen is 7.2 x 12.8, origin at
/// the centre, y up; user-interface pixels are these values x 100). Top to bottom: the counters,
/// the portraits with life bars, the fight strip with hero and boss, the board, the hand.
/// </summary>
public static class DungeonLayout
{
    // the top row of counters
    public const float CounterRowY = 6.0f;

    // portraits and their life bars
    public static readonly Vector2 PlayerIco = new(-2.45f, 5.05f);
    public static readonly Vector2 BossIco = new(2.45f, 5.05f);
    /// <summary>Portrait places: 1 alone, 2 with a companion beside.</summary>
    public static readonly Vector2 PlayerPos1 = PlayerIco, PlayerPos2 = new(-2.85f, 5.05f);
    public static readonly Vector2 BossPos1 = BossIco, BossPos2 = new(2.85f, 5.05f);

    // the fight strip
    public const float FightFeetY = 2.55f;
    public static readonly Vector2 PlayerGuy = new(-1.7f, FightFeetY);
    public static readonly Vector2 Mercenary = new(-2.85f, FightFeetY);
    public static readonly Vector2 ZeroPosition = new(1.7f, FightFeetY);
    public static readonly Vector2 Minion = new(2.9f, FightFeetY);
    /// <summary>Where the hero walks out of a room (the door side).</summary>
    public static readonly Vector2 PlayerPos3 = new(4.6f, FightFeetY);
    public static readonly Vector2 BossHideout = new(9f, FightFeetY);
    public static readonly Vector2 BossSkillPlace = new(2.95f, 4.05f);
    public static readonly Vector2 AttackFlag = new(0f, 3.7f);

    // the board: 7 x 7 slots
    public static readonly Vector2 BoardCentre = new(0f, -0.75f);
    public const float TileSize = 0.86f;

    // the cards
    public const float HandY = -5.15f;
    public static readonly float[] HandX = { -2.55f, -0.85f, 0.85f, 2.55f };
    public static readonly Vector2 CardsShowPosition = new(0f, 0.4f);
    public static readonly Vector2 DropCardPosition = new(2.3f, -2.9f);
    public static readonly Vector2 CardsHideout = new(0f, -9.5f);
}
