using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;

namespace Cryptwick.Shell;

/// <summary>
/// A one-shot effect drawn by <see cref="EffectArt"/> on the object's shape renderer, played
/// over <see cref="lifetime"/> seconds, after which the object removes itself. Effects carry
/// their own lifetime so that those nobody destroys never pile up in the scene.
/// </summary>
public sealed class DrawnEffect : Behaviour
{
    public EffectLook look;
    /// <summary>Seconds the effect plays before it removes itself.</summary>
    public float lifetime = 1f;
    /// <summary>Seconds played so far.</summary>
    public float age;
    /// <summary>Keeps copies of one effect from looking alike.</summary>
    public int seed;

    public override void Awake()
    {
        seed = Rand.Int(0, 1 << 20);
        // hooked up on the copy itself, so each copy draws its own age
        var shape = GetComponent<ShapeRenderer>();
        if (shape != null) shape.draw = p => EffectArt.Draw(look, p, age, lifetime, seed);
    }

    public override void Update()
    {
        age += Time.deltaTime;
        if (age >= lifetime) GameObject.Destroy(gameObject);
    }
}
