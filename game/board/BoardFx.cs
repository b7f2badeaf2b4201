/*
 * Passes the board's effect requests on to scene services that may be absent. The flight methods
 * go through Run, which looks up the spawner and starts its coroutine on the owner; the shake and
 * the text methods call their service directly through null-conditional access. Nothing is
 * returned, so a caller can't tell whether an effect was shown and game logic must not wait on
 * one.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// The board's calls into the presentation services: the effect spawner on "SFX Manager" (its
/// flights are started on the calling behaviour), the floating texts and the camera shake of
/// "Game Controller". Every call is skipped quietly when the scene lacks the service.
/// </summary>
internal static class BoardFx
{
    /// <summary>
    /// The search runs anew on each read and nothing is cached, so a spawner that appears or goes
    /// with a scene change is noticed.
    /// </summary>
    public static SFX_Manager? Sfx => GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    /// <summary>
    /// Taking a function instead of a ready coroutine means that the flight is created only once a
    /// spawner is found. The owner must not be null, since it is used without a check from there
    /// on.
    /// </summary>
    private static void Run(Behaviour owner, Func<SFX_Manager, IEnumerator> flight)
    {
        var sfx = Sfx;
        if (sfx != null) owner.StartCoroutine(flight(sfx));
    }

    /// <summary>
    /// Here, as in OtherEffects, the target may be null and is handed on unchanged beside the
    /// starting position.
    /// </summary>
    public static void HADeffects(Behaviour owner, string what, GameObject? where, int howmuch, Vector3 from) =>
        Run(owner, s => s.HADeffects(what, where, howmuch, from));

    public static void TPupEffects(Behaviour owner, string what, int howmuch, Vector3 from) =>
        Run(owner, s => s.TPupEffects(what, howmuch, from));

    public static void TPdownEffects(Behaviour owner, string what, int howmuch, Vector3 where) =>
        Run(owner, s => s.TPdownEffects(what, howmuch, where));

    public static void CGupEffects(Behaviour owner, string what, int howmuch, Vector3 from) =>
        Run(owner, s => s.CGupEffects(what, howmuch, from));

    public static void CGdownEffects(Behaviour owner, string what, int howmuch, Vector3 where) =>
        Run(owner, s => s.CGdownEffects(what, howmuch, where));

    public static void OtherEffects(Behaviour owner, string what, GameObject? where, int howmuch, Vector3 from) =>
        Run(owner, s => s.OtherEffects(what, where, howmuch, from));

    public static void MagnetVisual(Behaviour owner, bool shield, bool sword, string winner, Vector3 magnetPosition) =>
        Run(owner, s => s.MagnetVisual(shield, sword, winner, magnetPosition));

    /// <summary>The camera shake of "Game Controller".</summary>
    public static void Shake(float amount, float duration, float decrease) =>
        GameObject.Find(Game_Controller.ObjectName)?.GetComponent<CameraShake>()?.Shake(amount, duration, decrease);

    /// <summary>
    /// Without a manager instance the call does nothing; the other text methods below follow the
    /// same rule.
    /// </summary>
    public static void SmallText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateSmallText(text, at);

    public static void RedText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateRedText(text, at);

    public static void TopRowMinusText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateTopRowMinusText(text, at);

    public static void InfoText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateInfoText(text, at);

    public static void InfoText4(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateInfoText4(text, at);
}
