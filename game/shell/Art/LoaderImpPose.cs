namespace Cryptwick.Shell.Art;

/// <summary>
/// The joint values of the loading-screen imp at one moment. Only floats, so two poses blend
/// field by field (<see cref="FigureKit.BlendPose{T}"/>). Positions are in figure units with
/// the ground at y = 0 under the feet; angles in degrees, counter-clockwise.
/// </summary>
public struct LoaderImpPose
{
    /// <summary>Offset of the whole body from its standing spot.</summary>
    public float BodyX, BodyY;
    /// <summary>Rotation of the body about its feet (+ leans back, away from where it faces).</summary>
    public float Lean;
    /// <summary>Squash and stretch about the feet.</summary>
    public float SquashX, SquashY;
    public float HeadX, HeadY, HeadTilt;
    /// <summary>How far the hood's tip flops down.</summary>
    public float HoodDroop;
    /// <summary>Ear angle added to the rest angle (+ up).</summary>
    public float Ears;
    /// <summary>Hands relative to their shoulders.</summary>
    public float FrontHandX, FrontHandY, BackHandX, BackHandY;
    /// <summary>Feet relative to their standing spots.</summary>
    public float FrontFootX, FrontFootY, BackFootX, BackFootY;
    /// <summary>Cartoon stretch of the legs (0 = their own length, 0.5 = half as long again).</summary>
    public float LegStretch;
    /// <summary>Toe tilt of each foot.</summary>
    public float FrontFootTilt, BackFootTilt;
    /// <summary>Cloak hem swing (+ trails back).</summary>
    public float Sway;
    public float Tail;
    /// <summary>Lantern angle from hanging straight down.</summary>
    public float LanternSwing;
    /// <summary>Lantern light, 0 (out) .. 1.</summary>
    public float LanternGlow;
    /// <summary>0 in the hand .. 1 let go and lying at the free spot.</summary>
    public float LanternDrop;
    public float LanternFreeX, LanternFreeY, LanternFreeTilt;
    public float EyeOpen, LookX, LookY;
    /// <summary>Eyes squeezed shut (above 0.5).</summary>
    public float Pain;
    /// <summary>Crossed-out eyes (above 0.5).</summary>
    public float Knocked;
    /// <summary>Peacefully shut eyes (above 0.5).</summary>
    public float Asleep;
    /// <summary>The face these three make: see <see cref="FigureKit.FaceOf"/>.</summary>
    public readonly FaceState Face => FigureKit.FaceOf(Knocked, Pain, Asleep);
    public float MouthOpen, Smile;
    /// <summary>Opacity of the whole figure.</summary>
    public float Fade;
}
