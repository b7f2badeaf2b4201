using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// The sixteen skill-description panels of the boss-skill info box, one per boss id; the menu
/// buttons show the panel of the room's boss and hide them all again.
/// </summary>
public sealed class Boss_Skill_Info : Behaviour
{
    public GameObject? skillBoss01, skillBoss02, skillBoss03, skillBoss04, skillBoss05, skillBoss06, skillBoss07, skillBoss08,
        skillBoss09, skillBoss10, skillBoss11, skillBoss12, skillBoss13, skillBoss14, skillBoss15, skillBoss16;

    /// <summary>The panel of boss 1 to 16 (null for any other id).</summary>
    public GameObject? PanelOf(int boss) => boss switch
    {
        1 => skillBoss01, 2 => skillBoss02, 3 => skillBoss03, 4 => skillBoss04, 5 => skillBoss05, 6 => skillBoss06,
        7 => skillBoss07, 8 => skillBoss08, 9 => skillBoss09, 10 => skillBoss10, 11 => skillBoss11, 12 => skillBoss12,
        13 => skillBoss13, 14 => skillBoss14, 15 => skillBoss15, 16 => skillBoss16, _ => null,
    };
}
