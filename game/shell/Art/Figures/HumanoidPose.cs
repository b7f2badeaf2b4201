namespace Cryptwick.Shell.Art;

/// <summary>
/// The joint values of a two-legged figure (heroes, mercenary, dwarf, minions) at one moment.
/// Only floats, so two poses blend field by field. Figure units with the ground at y = 0;
/// angles in degrees, counter-clockwise; the figure faces +x.
/// </summary>
public struct HumanoidPose
{
    /// <summary>Offset of the whole body from its standing spot.</summary>
    public float BodyX, BodyY;
    /// <summary>Rotation of the body about its feet (+ leans back, away from where it faces).</summary>
    public float Lean;
    /// <summary>Squash and stretch about the feet.</summary>
    public float SquashX, SquashY;
    /// <summary>How far the hips sink (the knees bend to follow).</summary>
    public float Crouch;
    /// <summary>Tilt of the upper body about the hips (+ back).</summary>
    public float Torso;
    public float HeadX, HeadY, HeadTilt;
    /// <summary>Hands relative to their shoulders, in the upper body's frame.</summary>
    public float FrontHandX, FrontHandY, BackHandX, BackHandY;
    /// <summary>Angle of what each hand holds, in the upper body's frame (90 points up, 0 ahead).</summary>
    public float FrontGrip, BackGrip;
    /// <summary>Feet relative to their standing spots, and their toe tilt.</summary>
    public float FrontFootX, FrontFootY, BackFootX, BackFootY, FrontFootTilt, BackFootTilt;
    /// <summary>Swing of cloth: capes, robes, fur, beards (+ trails back).</summary>
    public float Cloth;
    /// <summary>Magic light, shine or rage, 0 (none) .. 1 and a little above.</summary>
    public float Glow;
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
    /// <summary>Brows drawn down in anger (+) or raised in worry (-).</summary>
    public float Brow;
    /// <summary>Opacity of the whole figure.</summary>
    public float Fade;
}
