using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The presentation the battle asks for: floating texts, hit flashes, icon flights, tooth bursts,
/// the camera shake and the boss skill's events. Each is a fire-and-forget request that does
/// nothing where the scene has no such service.
/// </summary>
public sealed partial class Game_Controller
{
    /// <summary>The effect spawner on "SFX Manager".</summary>
    public SFX_Manager? sfxManager;

    /// <summary>Finds the effect spawner and the camera shake of the scene.</summary>
    private void FindEffects() => sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    private SFX_Manager? Sfx => sfxManager.Exists() ? sfxManager : sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    /// <summary>The boss skill hears an event of the fight.</summary>
    internal void SkillEvent(string trigger)
    {
        if (bossSkill.Exists()) bossSkill!.CheckSkill(trigger);
    }

    internal static void GainText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateSmallText(text, at);

    internal static void LossText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateRedText(text, at);

    /// <summary>The hit flash on the character with this tag.</summary>
    internal void Flash(string tag, Color color)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.FlashRoutine(tag, color));
    }

    /// <summary>Health ("H"), attack ("A") or defence ("D") icons flying from a point to an object.</summary>
    internal void StatFlight(string what, GameObject? where, int amount, Vector3 from)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.HADeffects(what, where, amount, from));
    }

    /// <summary>Coin ("C") or tooth ("E") icons flying from a point to their counter.</summary>
    internal void CurrencyFlight(string what, int amount, Vector3 from)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.CGupEffects(what, amount, from));
    }

    /// <summary>Tooth icons bursting from the boss to the teeth counter.</summary>
    internal void BossTeethBurst(int count)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.BossGemsBonus(0, count));
    }

    /// <summary>Tooth icons bursting from the minion to the teeth counter.</summary>
    internal void MinionTeethBurst(int count)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.MinionGemsBonus(0, count));
    }

    /// <summary>The room shakes (a blast, the hero's fall).</summary>
    internal void Shake() => GetComponent<CameraShake>()?.Shake(0.02f, 0.2f, 2f);

    /// <summary>The big heart of a shrine, the heart of a vampire bite and the bite itself.</summary>
    internal GameObject? BigHeartTemplate => Sfx?.bigHeart;
    internal GameObject? HeartUpTemplate => Sfx?.heartUp;
    internal GameObject? VampireBiteTemplate => Sfx?.vampireBite;
}
