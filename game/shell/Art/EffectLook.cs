namespace Cryptwick.Shell.Art;

/// <summary>The drawn one-shot effects of the battle (markers, hearts, fire, bites).</summary>
public enum EffectLook
{
    Paralysed,
    Detected,
    SpellBubbles,
    Dagger,
    Hand,
    BigHeart,
    Beam,
    Fireball,
    DragonFire,
    VampireBite,
    HeartUp,
}
