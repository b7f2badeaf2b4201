/*
 * Puts a null check on the template fields in front of the drawing code in BattleVisuals and
 * MagnetVisuals. The routine methods hand back a sequence for the caller to run, and a missing
 * template yields an empty sequence rather than null. Tooth flights differ: StartToothFlight goes
 * along as a callback and runs them on this spawner.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Shell;

/// <summary>The spawner's battle visuals: flames, tooth bursts, the hit flash, bubbles, frost and the magnet pulls.</summary>
public sealed partial class SFX_Manager
{
    public IEnumerator Flames(Transform where) =>
        flames01 == null ? Nothing() : BattleVisuals.Flames(flames01, where);

    public IEnumerator BossGemsBonus(int initialAmount, int howmuch) =>
        gemIco == null ? Nothing() : BattleVisuals.BossGemsBonus(transform, gemIco, StartToothFlight, initialAmount, howmuch);

    public IEnumerator MinionGemsBonus(int initialAmount, int howmuch) =>
        gemIco == null ? Nothing() : BattleVisuals.MinionGemsBonus(transform, gemIco, StartToothFlight, initialAmount, howmuch);

    /// <summary>
    /// Needs no template; the callback stores the renderer in meshRenderer, a field shared with
    /// FlashRoutineGO, so the later write wins when flashes overlap.
    /// </summary>
    public IEnumerator FlashRoutine(string tag, Color flashColor) =>
        BattleVisuals.FlashRoutine(tag, flashColor, r => meshRenderer = r);

    public IEnumerator FlashRoutineGO(GameObject gObject) =>
        BattleVisuals.FlashRoutineGO(gObject, r => meshRenderer = r);

    public void BubleBoom(Transform where)
    {
        if (bubbleBoom != null) BattleVisuals.BubleBoom(bubbleBoom, where);
    }

    public void FreezeCardEffect(GameObject gObject)
    {
        if (freezeCardEffect != null) BattleVisuals.FreezeCardEffect(freezeCardEffect, gObject);
    }

    public IEnumerator MagnetVisual(bool shield, bool sword, string winner, Vector3 magnet)
    {
        if (attackIco == null || deffenseIco == null) return Nothing();
        var gc = Controller();
        // The controller is looked up once, here, but monsterHidden is read afresh at each call of
        // the lambda; without a controller the monster counts as not hidden.
        return MagnetVisuals.MagnetVisual(attackIco, deffenseIco, shield, sword, winner, magnet, () => gc?.monsterHidden ?? false);
    }

    public IEnumerator MagnetCardVisual(bool shield, bool sword, string donor, Vector3 magnet)
    {
        if (attackIco == null || deffenseIco == null) return Nothing();
        var gc = Controller();
        // Taken when the method is called, not when the sequence runs; a missing controller or
        // label leaves a null in its slot.
        var labels = new MagnetLabels(gc?.bAttack?.transform, gc?.bDeff?.transform, gc?.minionAttack?.transform,
            gc?.minionDeff?.transform, gc?.pAttack?.transform, gc?.pDeff?.transform);
        return MagnetVisuals.MagnetCardVisual(attackIco, deffenseIco, shield, sword, donor, magnet, labels, () => gc?.monsterHidden ?? false);
    }

    public IEnumerator SwapValuesVisual(Vector3 shield, Vector3 sword, Vector3 magnet) =>
        attackIco == null || deffenseIco == null ? Nothing() : MagnetVisuals.SwapValuesVisual(attackIco, deffenseIco, shield, sword, magnet);

    private static Game_Controller? Controller() => GameObject.Find(IReactionsBattleController.ObjectName)?.GetComponent<Game_Controller>();

    private void StartToothFlight(GameObject tooth, Vector3 to)
    {
        var e = tooth.GetComponent<Effect_Plus>();
        if (e == null) return;
        // Set before the coroutine starts, so the flight has its target from its first step.
        e.where = to;
        StartCoroutine(e.EffectGemsFromEnemy());
    }

    /// <summary>
    /// Ends at its first step.
    /// </summary>
    private static IEnumerator Nothing() { yield break; }
}
