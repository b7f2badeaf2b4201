using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// The pop-and-fly of one value icon: it pops where it was placed (shrinks, bounces back, settles
/// at half its size), may show the amount, then fades a little while it flies to <see cref="where"/>
/// and is destroyed there. The creator places the icon and sets <see cref="where"/> first, then
/// runs one of the sequences on a behaviour that outlives the animation.
/// The pop's scale steps are absolute per-frame amounts, so an icon template's local scale
/// decides how many frames its pop takes (the templates are authored at about 100).
/// </summary>
public sealed class Effect_Plus : Behaviour
{
    /// <summary>Blend factor per frame.</summary>
    public float speed = 0.3f;
    /// <summary>End point of the flight (world).</summary>
    public Vector3 where;
    /// <summary>Dust puff of the quiet pops, one per bounce frame.</summary>
    public GameObject? dust;

    // time is summed in double, so that 60 frames of 1/60 s make a full second of flight
    private const float FlightSeconds = 1f;
    private const float SettleSeconds = 0.25f;
    private const float PauseSeconds = 0.1f;

    /// <summary>What a sequence remembers of its icon at the start.</summary>
    private struct Remembered
    {
        public Color Colour;
        public float Rotation;
        public Vector3 Scale;
    }

    /// <summary>The gain: doubled, shrinks by 40 a frame, "plop01", bounces by 15, shows "+howmuch" (none for 0), flies.</summary>
    public IEnumerator EffectPlus(int howmuch)
    {
        var start = Remember();
        Turn(20f);
        Spread(0.25f, 0.25f);
        transform.localScale = start.Scale * 2f;
        foreach (var f in Pop(start.Scale, 40f, 15f, "plop01", quiet: false)) yield return f;
        if (howmuch != 0) BattlefieldInfoManager.Instance?.CreateInfoText("+" + howmuch, transform.position);
        foreach (var f in Fly(start, speed, blendRotation: true)) yield return f;
    }

    /// <summary>The loss: grows to 1.25 of its size, "plop01", then flies a tenth of the way each frame.</summary>
    public IEnumerator EffectMinus(int howmuch)
    {
        _ = howmuch; // the callers show their own "-N"
        var start = Remember();
        Turn(20f);
        while (Width < 1.25f * start.Scale.X)
        {
            Grow(20f);
            yield return null;
        }
        SoundsFX.Instance?.Play("plop01");
        yield return new WaitForSeconds(PauseSeconds);
        foreach (var f in Fly(start, 0.1f, blendRotation: true)) yield return f;
    }

    /// <summary>A quiet pop with dust and no text.</summary>
    public IEnumerator EffectPlusNoText() => Quiet(0.25f, 0.25f);

    /// <summary>As <see cref="EffectPlusNoText"/>, spread wide (the statistics screens).</summary>
    public IEnumerator EffectPlusStatistics() => Quiet(2.5f, 0.7f);

    /// <summary>As <see cref="EffectPlusNoText"/>, spread tall (the trophy room and the teeth bonus).</summary>
    public IEnumerator EffectPlusTrophies() => Quiet(0.5f, 1f);

    /// <summary>A tooth knocked out of an enemy: it drops, hops, falls back, pops quietly and flies, keeping its turn.</summary>
    public IEnumerator EffectGemsFromEnemy()
    {
        var scale = transform.localScale * Rand.Float(0.85f, 1.15f);
        var reference = scale / 2f;
        transform.localScale = reference / 1.5f;
        var renderer = GetComponent<SpriteRenderer>();
        var start = new Remembered { Colour = renderer?.color ?? Color.white, Rotation = transform.localEulerAngles.Z, Scale = reference };
        Turn(180f);
        var home = transform.position;
        var hop = home + new Vector3(0, Rand.Float(0.2f, 0.5f), 0);
        transform.position = home + new Vector3(0, Rand.Float(0.4f, 0.8f), 0);

        double t = 0;
        do
        {
            BlendScale(reference / 2f, 2f * speed);
            transform.position = StepTowards(transform.position, home, speed);
            t += Time.deltaTime;
            yield return null;
        } while (t < 0.1f);

        SoundsFX.Instance?.Play("magic01");
        t = 0;
        do
        {
            BlendScale(reference / 2f, 2f * speed);
            transform.position = Vector3.Lerp(transform.position, hop, Clamp01(speed));
            t += Time.deltaTime;
            yield return null;
        } while (t < 0.2f);

        t = 0;
        do
        {
            BlendScale(reference / 2f, 2f * speed);
            transform.position = StepTowards(transform.position, home, speed);
            t += Time.deltaTime;
            yield return null;
        } while (t < 0.1f);

        foreach (var f in Pop(reference, 20f, 7f, null, quiet: true)) yield return f;
        foreach (var f in Fly(start, speed, blendRotation: false)) yield return f;
    }

    /// <summary>Runs the gain with "+1" on this icon itself; the icon is removed after 5 s at the latest.</summary>
    public void StartEffectPlus()
    {
        StartCoroutine(EffectPlus(1));
        GameObject.Destroy(gameObject, 5f);
    }

    // ---------------------------------------------------------------- the skeleton's pieces

    private IEnumerator Quiet(float spreadX, float spreadY)
    {
        var start = Remember();
        Turn(20f);
        Spread(spreadX, spreadY);
        foreach (var f in Pop(start.Scale, 20f, 7f, "magic01", quiet: true)) yield return f;
        foreach (var f in Fly(start, speed, blendRotation: true)) yield return f;
    }

    private Remembered Remember() => new()
    {
        Colour = GetComponent<SpriteRenderer>()?.color ?? Color.white,
        Rotation = transform.localEulerAngles.Z,
        Scale = transform.localScale,
    };

    private void Turn(float degrees) => transform.Rotate(Rand.Float(-degrees, degrees));

    private void Spread(float x, float y)
    {
        var dx = Rand.Float(-x, x);
        var dy = Rand.Float(-y, y);
        transform.position += new Vector3(dx, dy, 0);
    }

    private float Width => transform.localScale.X;

    /// <summary>Changes the local scale's x and y by <paramref name="by"/> (negative shrinks).</summary>
    private void Grow(float by)
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X + by, s.Y + by, s.Z);
    }

    /// <summary>
    /// Shrinks while wider than half the reference, plays the sound, bounces while narrower than
    /// 0.65 of it (a quiet pop drops a dust puff each bounce frame), settles at half size for
    /// 0.25 s and waits 0.1 s. Each yielded null is one frame.
    /// </summary>
    private IEnumerable<object?> Pop(Vector3 reference, float shrink, float bounce, string? sound, bool quiet)
    {
        while (Width > 0.5f * reference.X)
        {
            Grow(-shrink);
            yield return null;
        }
        if (sound != null) SoundsFX.Instance?.Play(sound);
        while (0.65f * reference.X > Width)
        {
            Grow(bounce);
            if (quiet) Puff();
            yield return null;
        }
        double t = 0;
        do
        {
            BlendScale(reference / 2f, 5f * speed);
            t += Time.deltaTime;
            yield return null;
        } while (t < SettleSeconds);
        yield return new WaitForSeconds(PauseSeconds);
    }

    private void Puff()
    {
        if (dust == null || dust.IsDestroyed) return;
        GameObject.Instantiate(dust, transform.position, 0f, transform.parent);
    }

    /// <summary>Fades from full opacity by 0.01 a frame while flying to <see cref="where"/> for 1 s, then removes the icon.</summary>
    private IEnumerable<object?> Fly(Remembered start, float positionFactor, bool blendRotation)
    {
        var renderer = GetComponent<SpriteRenderer>();
        var colour = start.Colour.WithAlpha(1f);
        double t = 0;
        do
        {
            colour = colour.WithAlpha(colour.a - 0.01f);
            if (renderer != null) renderer.color = colour;
            if (blendRotation) BlendRotation(start.Rotation, 2f * speed);
            BlendScale(start.Scale / 2f, 2f * speed);
            transform.position = Vector3.Lerp(transform.position, where, Clamp01(positionFactor));
            t += Time.deltaTime;
            yield return null;
        } while (t < FlightSeconds);
        GameObject.Destroy(gameObject);
        yield return null;
    }

    private void BlendScale(Vector3 target, float factor) =>
        transform.localScale = Vector3.Lerp(transform.localScale, target, Clamp01(factor));

    /// <summary>The normalised blend of two turns about z, along the shorter way (as blending two rotations does).</summary>
    private void BlendRotation(float targetDegrees, float factor)
    {
        var f = Clamp01(factor);
        var e = transform.localEulerAngles;
        var (sa, ca) = MathF.SinCos(e.Z * MathF.PI / 360f);
        var (sb, cb) = MathF.SinCos(targetDegrees * MathF.PI / 360f);
        if (ca * cb + sa * sb < 0) { sb = -sb; cb = -cb; }
        var s = sa + (sb - sa) * f;
        var c = ca + (cb - ca) * f;
        var z = MathF.Atan2(s, c) * 360f / MathF.PI;
        transform.localEulerAngles = new Vector3(e.X, e.Y, z);
    }

    private static Vector3 StepTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var len = d.Length();
        return len <= maxStep || len == 0f ? to : from + d / len * maxStep;
    }

    private static float Clamp01(float f) => Math.Clamp(f, 0f, 1f);
}
