using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// The hero's own skill button, on the object "Heroes Skill Manager". Shown at the start of every
/// room and hidden when the hero leaves it or dies; the four skills are added with the hero skills.
/// </summary>
public sealed class heroes_skill_manager : Behaviour
{
    public void StartMe() { }

    public void HideSkill() { }
}
