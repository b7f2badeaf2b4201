using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// A one-shot effect drawn by code that removes its object when its time is up, so effects that
/// nobody destroys never pile up over a run. It draws through a <see cref="ShapeRenderer"/> in
/// the world and through a <see cref="ShapeGraphic"/> inside a canvas (a card, a counter), so
/// the same template works under either.
/// </summary>
public sealed class ShapeEffect : Behaviour
{
    /// <summary>Seconds of game time from the first frame to the removal.</summary>
    public float lifetime = 1f;
    /// <summary>Draws the effect at a progress from 0 to 1, with the instance's own seed.</summary>
    public Action<Painter, float, int>? look;
    /// <summary>Game seconds lived so far.</summary>
    public float age;
    public int seed;

    public float progress => lifetime <= 0 ? 1f : Math.Clamp(age / lifetime, 0f, 1f);

    public override void Awake()
    {
        seed = Rand.Int(0, 9999);
        // bound here, not in the template: a copied delegate would still draw the template's state
        void Draw(Painter p) => look?.Invoke(p, progress, seed);
        var world = GetComponent<ShapeRenderer>();
        if (world != null) world.draw = Draw;
        var ui = GetComponent<ShapeGraphic>();
        if (ui != null) ui.draw = Draw;
    }

    public override void Update()
    {
        age += Time.deltaTime;
        if (age >= lifetime) GameObject.Destroy(gameObject);
    }
}
