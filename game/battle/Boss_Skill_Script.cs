using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// The room boss's skill, on the object "Boss Skill". The battle hands it every event of the fight
/// ("tiletap", "attacktap", "heroattack", "bossattack", "bosslife-", "herolife+", ...) through
/// <see cref="CheckSkill"/>. The sixteen skills themselves are added with the boss skills; until
/// then the bosses fight without them.
/// </summary>
public sealed class Boss_Skill_Script : Behaviour
{
    /// <summary>The skill may act in this room (a card can break it for the rest of the room).</summary>
    public bool canBossSkill = true;
    /// <summary>The skill's sign over the boss; shown while the skill is active.</summary>
    public GameObject? bossSkillSign;

    public void CheckSkill(string trigger) { }

    public void ActivateSkill(int bossNumber) { }

    public void DeactivateSkill() { }
}
