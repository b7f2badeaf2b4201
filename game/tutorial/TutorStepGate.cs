namespace Cryptwick.Tutorial;

/// <summary>
/// Which card the tutorial lets the player drag at each armed step, and onto which zone. At any
/// step not in the table no card can be picked up at all.
/// </summary>
public static class TutorStepGate
{
    public const string PlayCard = "Play Card", DropCard = "Drop Card", InfoCard = "Info Card", LevelUpCard = "LevelUp Card";

    public readonly record struct Row(int Step, string Card, string Zone);

    public static readonly IReadOnlyList<Row> Rows = new Row[]
    {
        new(3, TutorialCards.Detection, PlayCard),
        new(4, TutorialCards.Base, DropCard),
        new(8, TutorialCards.Regeneration, PlayCard),
        new(13, TutorialCards.Attack, PlayCard),
        new(14, TutorialCards.Fireball, InfoCard),
        new(16, TutorialCards.Fireball, LevelUpCard),
        new(17, TutorialCards.Fireball, InfoCard),
        new(18, TutorialCards.RedUp, PlayCard),
        new(20, TutorialCards.Fireball, PlayCard),
        new(29, TutorialCards.MagicShield, PlayCard),
    };

    /// <summary>The row armed by a value of the step counter, or none.</summary>
    public static Row? At(int tutSteps)
    {
        foreach (var r in Rows)
            if (r.Step == tutSteps) return r;
        return null;
    }
}
