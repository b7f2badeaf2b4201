using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Battle;

/// <summary>
/// The presentation the battle asks for: floating texts, hit flashes, icon flights, tooth bursts,
/// the camera shake and the boss skill's events. Each is a fire-and-forget request.
/// </summary>
public sealed partial class Game_Controller
{
    /// <summary>Finds the effect spawner and the camera shake of the scene.</summary>
    private void FindEffects() { }

    /// <summary>The boss skill hears an event of the fight.</summary>
    internal void SkillEvent(string trigger)
    {
        if (bossSkill.Exists()) bossSkill!.CheckSkill(trigger);
    }

    internal void GainText(string text, Vector3 at) { }

    internal void LossText(string text, Vector3 at) { }

    internal void Flash(string tag, Color color) { }

    /// <summary>Health ("H"), attack ("A") or defence ("D") icons flying from a point to an object.</summary>
    internal void StatFlight(string what, GameObject? where, int amount, Vector3 from) { }

    /// <summary>Coin ("C") or tooth ("E") icons flying from a point to their counter.</summary>
    internal void CurrencyFlight(string what, int amount, Vector3 from) { }

    internal void BossTeethBurst(int count) { }

    internal void MinionTeethBurst(int count) { }

    internal void Shake() { }

    /// <summary>The big heart of a shrine, the heart of a vampire bite and the bite itself.</summary>
    internal GameObject? BigHeartTemplate => null;
    internal GameObject? HeartUpTemplate => null;
    internal GameObject? VampireBiteTemplate => null;
}
