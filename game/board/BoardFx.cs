using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>
/// The board's calls into the presentation services (the effect spawner on "SFX Manager", the
/// floating texts, the camera shake). Kept in one place so every call is skipped quietly when
/// the scene lacks the service.
/// PENDING: the services join main with "Merge presentation services"; until then these calls
/// show nothing.
/// </summary>
internal static class BoardFx
{
    /// <summary>Starts the icon flight of life, attack or defence ("H", "A", "D") on <paramref name="owner"/>.</summary>
    public static void HADeffects(Behaviour owner, string what, GameObject? where, int howmuch, Vector3 from) { }

    public static void TPupEffects(Behaviour owner, string what, int howmuch, Vector3 from) { }

    public static void TPdownEffects(Behaviour owner, string what, int howmuch, Vector3 where) { }

    public static void CGupEffects(Behaviour owner, string what, int howmuch, Vector3 from) { }

    public static void CGdownEffects(Behaviour owner, string what, int howmuch, Vector3 where) { }

    public static void OtherEffects(Behaviour owner, string what, GameObject? where, int howmuch, Vector3 from) { }

    public static void MagnetVisual(Behaviour owner, bool shield, bool sword, string winner, Vector3 magnetPosition) { }

    /// <summary>The camera shake of "Game Controller".</summary>
    public static void Shake(float amount, float duration, float decrease) { }

    public static void SmallText(string text, Vector3 at) { }

    public static void RedText(string text, Vector3 at) { }

    public static void TopRowMinusText(string text, Vector3 at) { }

    public static void InfoText(string text, Vector3 at) { }

    public static void InfoText4(string text, Vector3 at) { }

    /// <summary>A template of the effect spawner by its field name ("bigHeart", "dust01", "detected", "paralyzedSignal").</summary>
    public static GameObject? Template(string field) => null;
}
