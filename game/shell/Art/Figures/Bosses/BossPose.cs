namespace Cryptwick.Shell.Art;

/// <summary>
/// The joint values of one of the bosses (1 to 16) at one moment. Only floats, so two poses
/// blend field by field; a field a boss does not use stays 0. Positions are in figure units with
/// the ground at y = 0 under the feet; the bosses face left, so a negative x is forwards (towards
/// the hero). Angles are in degrees, counter-clockwise. The general swings (<see cref="Wings"/>, <see cref="Tail"/>,
/// <see cref="Cape"/>, <see cref="Prop"/>, <see cref="Legs"/>) mean what each boss makes of them.
/// </summary>
public struct BossPose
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
    /// <summary>Wing beat, ear flick, crown rustle, hat pop, cape flare (+ opens or lifts); degrees or a -1 .. 1.5 swing, as the boss reads it.</summary>
    public float Wings;
    /// <summary>Tail, hair, beard or antenna swing (+ swings up and back).</summary>
    public float Tail;
    /// <summary>Cape, robe, leaves or rag hem trailing (+ trails back, to the right).</summary>
    public float Cape;
    /// <summary>Angle of what the boss holds (club, staff, sword, cleaver, broom, trident) from its rest.</summary>
    public float Prop;
    /// <summary>Spread of many legs or fingers (+ splayed, - tucked in).</summary>
    public float Legs;
    /// <summary>A stepping cycle in turns, for bosses with many feet (0..1 is one full step).</summary>
    public float Gait;
    /// <summary>Magic light: eyes, runes, gems, orbs, aura, fire in the throat; 0 (dark) .. 1, above 1 flares.</summary>
    public float Glow;
    /// <summary>Coming apart (bones scattering, crumbling, melting, a dropped weapon), 0 .. 1.</summary>
    public float Break;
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
    /// <summary>Brow: + raised (surprise), - lowered (anger).</summary>
    public float Brow;
    /// <summary>Opacity of the whole figure.</summary>
    public float Fade;
}
