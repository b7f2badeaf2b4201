using Cryptwick.Cards;
using Cryptwick.Engine;

namespace Cryptwick.Tutorial;

/// <summary>FIREBALL's level panel before its level-up: level 1 open, 2 to 4 locked, the price of level 2 on its row.</summary>
public sealed class TutorCardPreview1 : Behaviour
{
    public GameObject? levelCover;
    /// <summary>Not used by this panel.</summary>
    public GameObject? fireWorks;
    public Card_Script? cardScript;
    public GameObject? levelText;

    /// <summary>Fills the rows once, when the panel is first shown.</summary>
    public override void Start()
    {
        cardScript = CardLevelRows.Fireball();
        CardLevelRows.PriceBadges(cardScript);
        CardLevelRows.Mark("Level0", open: true);
        foreach (var row in new[] { "Level1", "Level2", "Level3" }) CardLevelRows.Mark(row, open: false);
        foreach (var row in new[] { "Level1", "Level2", "Level3" }) CardLevelRows.AddTo(row, levelCover);
        CardLevelRows.LevelPrice("Level1", levelText, cardScript?.level1Price ?? 0);
    }

    public void ArtworkAlpha(GameObject cardObject, float artworkAlpha) => CardLevelRows.ArtworkAlpha(cardObject, artworkAlpha);
}
