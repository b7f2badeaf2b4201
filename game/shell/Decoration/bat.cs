using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell;

/// <summary>
/// One bat flitting across the dungeon map: it starts somewhere along "Bat Start", heads for a
/// random point at the height of "Bat End" at a fixed pace per frame, and is gone after
/// <see cref="time"/> seconds.
/// </summary>
public sealed class bat : Behaviour
{
    public const string StartAnchor = "Bat Start";
    public const string EndAnchor = "Bat End";
    public const string FlyingAnimation = "Flying";

    /// <summary>Seconds until the bat is removed.</summary>
    public int time = 6;
    public Vector2 endpoint;
    /// <summary>Largest step per frame in world units (drawn anew when the bat starts).</summary>
    public float speed = 0.03f;

    public override void Start()
    {
        var from = GameObject.Find(StartAnchor);
        if (from != null)
            transform.position = from.transform.position + new Vector3(Rand.Float(-3f, 3f), 0, 0);
        if (Rand.Int(1, 2) == 1)
            transform.localEulerAngles = transform.localEulerAngles with { Y = 180f };

        var to = GameObject.Find(EndAnchor);
        var endY = to != null ? to.transform.position.Y : transform.position.Y;
        endpoint = new Vector2(Rand.Float(-2f, 2f), endY + Rand.Float(-0.1f, 0.1f));

        var s = Rand.Float(0.6f, 0.65f);
        transform.localScale = new Vector3(s, s, transform.localScale.Z);

        var figure = GetComponent<SkeletonAnimation>();
        if (figure != null && figure.valid)
            figure.AnimationState.SetAnimation(0, FlyingAnimation, false).TimeScale = Rand.Float(1.3f, 2f);

        speed = Rand.Float(0.05f, 0.1f);
        GameObject.Destroy(gameObject, time);
    }

    public override void Update()
    {
        var p = transform.position;
        var at = new Vector2(p.X, p.Y);
        var gap = endpoint - at;
        var length = gap.Length();
        var next = length <= speed || length == 0f ? endpoint : at + gap / length * speed;
        transform.position = new Vector3(next, 0f);
    }
}
