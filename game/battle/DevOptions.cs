using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>Development aids of the battle, set from the command line with --dev; one set per engine.</summary>
public sealed class DevOptions
{
    /// <summary>The options of the engine running on this thread.</summary>
    public static DevOptions Current => EngineContext.Current.State<DevOptions>();

    /// <summary>Every boss generated is this one (1 to 16); its values still follow the room's rules.</summary>
    public int? ForcedBoss;
}
