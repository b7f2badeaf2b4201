using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// Bobs a skull up and down by 0.05 around where it was placed, easing a share of the remaining
/// way each frame and turning at either end.
/// </summary>
public sealed class Skull_Sprite : Behaviour
{
    /// <summary>
    /// How close counts as having arrived: the easing only ever closes a share of the gap, so
    /// without this the skull would creep towards an end for ever and never turn.
    /// </summary>
    public const float Arrival = 0.0005f;

    public Vector3 skullUp, skullDown;
    public bool up;

    public override void Awake()
    {
        var at = transform.position;
        skullUp = at + new Vector3(0, 0.05f, 0);
        skullDown = at - new Vector3(0, 0.05f, 0);
    }

    public override void Update()
    {
        var share = 10f * Time.deltaTime;
        var y = transform.position.Y;
        if (up && y < skullUp.Y - Arrival)
        {
            EaseTowards(skullUp, share);
            return;
        }
        up = false;
        if (y > skullDown.Y + Arrival) EaseTowards(skullDown, share);
        else up = true;
    }

    private void EaseTowards(Vector3 target, float share)
    {
        var p = transform.position;
        var next = Vector2.Lerp(new Vector2(p.X, p.Y), new Vector2(target.X, target.Y), Math.Clamp(share, 0f, 1f));
        transform.position = new Vector3(next, 0f);
    }
}
