using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// One of the fight's drawn effects. Effects are made from templates under interface holders
/// (a portrait, a label) and world holders (a character's place) alike, so a template carries a
/// shape renderer for the world and a shape graphic for a canvas; whichever fits draws it.
/// A timed effect removes itself after <see cref="lifetime"/>; a lasting one (0) stays.
/// </summary>
public sealed class BattleEffect : Behaviour
{
    public BattleLook look;
    /// <summary>Seconds the effect plays before it removes itself; 0 for one that lasts.</summary>
    public float lifetime = 1f;
    public float age;
    public int seed;
    /// <summary>Scale of the drawing (1 = its natural size in world units).</summary>
    public float size = 1f;

    public override void Awake()
    {
        seed = Rand.Int(0, 1 << 20);
        void Draw(Painter p)
        {
            p.Push();
            p.Scale(size);
            BattleEffectArt.Draw(look, p, lifetime > 0 ? Math.Min(1f, age / lifetime) : 0f, seed, Time.timeAsDouble);
            p.Pop();
        }
        var world = GetComponent<ShapeRenderer>();
        if (world != null) world.draw = Draw;
        var ui = GetComponent<ShapeGraphic>();
        if (ui != null) ui.draw = Draw;
    }

    public override void Start()
    {
        // the sand-glass turns once while its sand runs
        GetComponent<Glasshours>()?.StartRotation();
    }

    public override void Update()
    {
        if (lifetime <= 0) return;
        age += Time.deltaTime;
        if (age >= lifetime) GameObject.Destroy(gameObject);
    }
}
