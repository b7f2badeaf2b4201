using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>FIREBALL's level panel just after its level-up: levels 1 and 2 open with fireworks on the new one, the price of level 3 on its row.</summary>
public sealed class TutorCardPreview2 : Behaviour
{
    public GameObject? levelCover;
    public GameObject? fireWorks;
    public Card_Script? cardScript;
    public GameObject? levelText;

    /// <summary>Fills the rows once, when the panel is first shown.</summary>
    public override void Start()
    {
        cardScript = CardLevelRows.Fireball();
        CardLevelRows.PriceBadges(cardScript);
        CardLevelRows.Mark("Level0", open: true);
        CardLevelRows.Mark("Level1", open: true);
        CardLevelRows.Mark("Level2", open: false);
        CardLevelRows.Mark("Level3", open: false);
        SoundsFX.Instance?.Play("celebration01");
        CardLevelRows.AddTo("Level1", fireWorks);
        CardLevelRows.AddTo("Level2", levelCover);
        CardLevelRows.AddTo("Level3", levelCover);
        CardLevelRows.LevelPrice("Level2", levelText, cardScript?.level2Price ?? 0);
    }

    public void ArtworkAlpha(GameObject cardObject, float artworkAlpha) => CardLevelRows.ArtworkAlpha(cardObject, artworkAlpha);
}
