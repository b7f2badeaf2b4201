namespace Cryptwick.Battle;

/// <summary>Development aids of the battle, set from the command line with --dev.</summary>
public static class DevOptions
{
    /// <summary>Every boss generated is this one (1 to 16); its values still follow the room's rules.</summary>
    public static int? ForcedBoss;
}
