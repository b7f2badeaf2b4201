namespace Cryptwick.Shell.Art;

/// <summary>The drawn one-shot effects of the battle (markers, hearts, fire, bites, bubbles, frost).</summary>
public enum EffectLook
{
    Paralysed,
    Detected,
    SpellBubbles,
    Dagger,
    Hand,
    BigHeart,
    Beam,
    Flame,
    Fireball,
    DragonFire,
    CardFrost,
    VampireBite,
    HeartUp,
    BubbleBurst,
}
