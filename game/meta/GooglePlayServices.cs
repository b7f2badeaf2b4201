using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Meta;

/// <summary>
/// The games-service wrapper as the card play reaches it: achievement unlocks, fire and forget.
/// There is no service client on this platform, so an unlock is only written to the log.
/// </summary>
public sealed class GooglePlayServices : Behaviour
{
    private static GooglePlayServices? instance;

    /// <summary>The scene's wrapper, found again when the one remembered is gone; null in a scene without one.</summary>
    public static GooglePlayServices? Instance => instance.Exists() ? instance : instance = GameObject.FindObjectOfType<GooglePlayServices>();

    /// <summary>Reports full progress of an achievement; the result is not used.</summary>
    public void UnlockAchievement(string id) => Log.Info("achievement " + id + " unlocked");
}
