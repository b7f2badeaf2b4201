namespace Cryptwick.Shell.Art;

/// <summary>The attack flag at one moment: how far the banner hangs down, how it ripples and sways.</summary>
public struct FlagPose
{
    /// <summary>0 rolled up under the bar .. 1 hanging full length.</summary>
    public float Unroll;
    /// <summary>Ripple travelling down the cloth (radians) and its strength.</summary>
    public float Wave, Ripple;
    /// <summary>Sideways swing of the hem.</summary>
    public float Swing;
    /// <summary>Light on the emblem, 0..1.</summary>
    public float Shine;
}
