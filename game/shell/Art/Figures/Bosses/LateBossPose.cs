namespace Cryptwick.Shell.Art;

/// <summary>
/// The joint values of one of the deep-dungeon bosses (9 to 16) at one moment. Only floats, so
/// two poses blend field by field. Positions are in figure units with the ground at y = 0 under
/// the feet; the bosses face left, so a negative x is forwards (towards the hero). Angles are in
/// degrees, counter-clockwise. The general-purpose swings (<see cref="Wings"/>, <see cref="Tail"/>,
/// <see cref="Sway"/>, <see cref="Prop"/>) mean what each boss makes of them.
/// </summary>
public struct LateBossPose
{
    /// <summary>Offset of the whole body from its standing spot.</summary>
    public float BodyX, BodyY;
    /// <summary>Rotation of the body about its feet (+ tips the top forwards, to the left).</summary>
    public float Lean;
    /// <summary>Squash and stretch about the feet.</summary>
    public float SquashX, SquashY;
    public float HeadX, HeadY, HeadTilt;
    /// <summary>Hands relative to their resting spots.</summary>
    public float FrontHandX, FrontHandY, BackHandX, BackHandY;
    /// <summary>Feet relative to their standing spots.</summary>
    public float FrontFootX, FrontFootY, BackFootX, BackFootY;
    /// <summary>Wing beat, crown rustle, hat pop, cape flare, about -1 .. 1.5: + opens or lifts.</summary>
    public float Wings;
    /// <summary>Tail, beard or hair swing (+ swings up and back).</summary>
    public float Tail;
    /// <summary>Hem, leaves or robe trailing (+ trails back).</summary>
    public float Sway;
    /// <summary>Angle of what the boss carries (staff, club, broom, trident) from its rest.</summary>
    public float Prop;
    /// <summary>Magic light: runes, orbs, eyes, fire in the throat; 0 (dark) .. 1, above 1 flares.</summary>
    public float Glow;
    /// <summary>Parts coming apart (crumbling, melting, a dropped prop), 0 .. 1.</summary>
    public float Break;
    public float EyeOpen, LookX, LookY;
    /// <summary>Eyes squeezed shut (above 0.5).</summary>
    public float Pain;
    /// <summary>Crossed-out eyes (above 0.5).</summary>
    public float Knocked;
    /// <summary>Peacefully shut eyes (above 0.5).</summary>
    public float Asleep;
    public float MouthOpen, Smile;
    /// <summary>Brow: + raised (surprise), - lowered (anger).</summary>
    public float Brow;
    /// <summary>Opacity of the whole figure.</summary>
    public float Fade;
}
