namespace Cryptwick.Tutorial;

/// <summary>The hand cards of the tutorial's mock battle by their object names.</summary>
public static class TutorialCards
{
    public const string Attack = "Card ATTACK";
    public const string Detection = "Card DETECTION";
    public const string GreenDown = "Card GREENDOWN";
    public const string Base = "Card BASE";
    public const string BossDeff = "Card BOSSDEFF";
    public const string Regeneration = "Card REGENERATION";
    public const string RedUp = "Card REDUP";
    public const string Fireball = "Card FIREBALL";
    public const string Vampirise = "Card VAMPIRISE";
    public const string Magnet = "Card MAGNET";
    public const string MagicShield = "Card MAGIC SHIELD";
    public const string Mercenary = "Card MERCENARY";
    public const string Sleep = "Card SLEEP";
    public const string Sorcerer01 = "Card SORCERER01";

    /// <summary>The four cards dealt at the start, slot 1 to 4.</summary>
    public static readonly IReadOnlyList<string> Dealt = new[] { Attack, Detection, GreenDown, Base };

    /// <summary>The cards that wait out of sight until a step brings them into the hand, in the order they come.</summary>
    public static readonly IReadOnlyList<string> Waiting = new[]
    {
        BossDeff, Regeneration, RedUp, Fireball, Vampirise, Magnet, MagicShield, Mercenary, Sleep, Sorcerer01,
    };

    /// <summary>The badge copies the script finds on a card, and their number and icon children.</summary>
    public const string RedBadge = "Red TP Price(Clone)", RedBadgeText = "Red Text";
    public const string BlueBadge = "Blue TP Price(Clone)", BlueBadgeText = "Blue Text";
    public const string CoinBadge = "Price in Coins(Clone)", CoinBadgeText = "Coin Text", CoinBadgeIcon = "Coin Ico";
}
