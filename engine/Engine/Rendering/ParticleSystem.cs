using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>The shape each particle is drawn with.</summary>
public enum ParticleShape { Circle, SoftCircle, Square, Spark, Star }

/// <summary>
/// A simple particle effect: a burst and/or a steady rate of particles that fly out in a cone,
/// fall with gravity, turn from the start colour to the end colour and shrink or grow over their
/// lives. Positions are in the emitter's own space. With <see cref="destroyWhenDone"/> the object
/// removes itself once it has stopped and its last particle is gone.
/// </summary>
public sealed class ParticleSystem : Renderer, IFrameStep
{
    private struct Particle
    {
        public Vector2 Pos, Vel;
        public float Age, Life, Size, Spin, Angle;
    }

    private readonly List<Particle> _particles = new();
    private Random? _random;
    private float _time, _emitDebt;
    private bool _playing, _started;

    public float duration = 1f;
    public bool loop;
    public bool playOnAwake = true;
    public int burst = 10;
    public float rateOverTime;
    public float lifetimeMin = 0.5f, lifetimeMax = 1f;
    public float speedMin = 1f, speedMax = 2f;
    public float sizeMin = 0.08f, sizeMax = 0.15f;
    /// <summary>Size at the end of a life as a share of the start size.</summary>
    public float endSize = 0.2f;
    /// <summary>Direction of the cone's middle, degrees counter-clockwise from +x (90 = up).</summary>
    public float direction = 90f;
    /// <summary>Full width of the cone in degrees (360 = every way).</summary>
    public float spread = 360f;
    /// <summary>Particles start anywhere in this box around the emitter.</summary>
    public Vector2 emitBox = Vector2.Zero;
    public float gravity;
    /// <summary>Speed lost per second as a share (air drag).</summary>
    public float drag;
    public float spinMax;
    public Color startColor = Color.white;
    public Color endColor = new(1, 1, 1, 0);
    public ParticleShape shape = ParticleShape.SoftCircle;
    public bool destroyWhenDone = true;
    /// <summary>Keeps time while the game is paused.</summary>
    public bool useUnscaledTime;

    public bool isPlaying => _playing;
    public int particleCount => _particles.Count;
    public bool IsDone => _started && !_playing && _particles.Count == 0;

    bool IFrameStep.StepsNow => true;

    public void Play()
    {
        _random ??= new Random(Rand.Int(0, int.MaxValue - 1));
        _playing = true;
        _started = true;
        _time = 0;
        _emitDebt = 0;
        Emit(burst);
    }

    /// <summary>Stops emitting; what is flying finishes its life.</summary>
    public void Stop() => _playing = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        _random ??= new Random(Rand.Int(0, int.MaxValue - 1));
        for (var i = 0; i < count; i++)
        {
            var r = _random;
            float F(float a, float b) => a + (float)r.NextDouble() * (b - a);
            var angle = Mathf2.Deg2Rad(direction + F(-spread / 2, spread / 2));
            var speed = F(speedMin, speedMax);
            _particles.Add(new Particle
            {
                Pos = new Vector2(F(-emitBox.X / 2, emitBox.X / 2), F(-emitBox.Y / 2, emitBox.Y / 2)),
                Vel = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = Math.Max(0.01f, F(lifetimeMin, lifetimeMax)),
                Size = F(sizeMin, sizeMax),
                Spin = F(-spinMax, spinMax),
                Angle = F(0, 360),
            });
        }
    }

    void IFrameStep.Step(double deltaTime, double unscaledDeltaTime)
    {
        if (!_started && playOnAwake) Play();
        var dt = (float)(useUnscaledTime ? unscaledDeltaTime : deltaTime);
        if (_playing)
        {
            _time += dt;
            if (rateOverTime > 0)
            {
                _emitDebt += rateOverTime * dt;
                var n = (int)_emitDebt;
                _emitDebt -= n;
                Emit(n);
            }
            if (_time >= duration)
            {
                if (loop) { _time -= duration; Emit(burst); }
                else _playing = false;
            }
        }
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _particles.RemoveAt(i); continue; }
            p.Vel.Y -= gravity * dt;
            if (drag > 0) p.Vel *= MathF.Max(0, 1 - drag * dt);
            p.Pos += p.Vel * dt;
            p.Angle += p.Spin * dt;
            _particles[i] = p;
        }
        if (destroyWhenDone && IsDone) GameObject.Destroy(gameObject);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var p in _particles)
        {
            var t = p.Age / p.Life;
            var c = Color.Lerp(startColor, endColor, t);
            var s = p.Size * Mathf2.Lerp(1f, endSize, t);
            switch (shape)
            {
                case ParticleShape.Circle: painter.Circle(p.Pos.X, p.Pos.Y, s, c); break;
                case ParticleShape.SoftCircle:
                    painter.RadialGradient(p.Pos.X, p.Pos.Y, s, c, c.WithAlpha(0)); break;
                case ParticleShape.Square:
                    painter.Push(); painter.Translate(p.Pos.X, p.Pos.Y); painter.Rotate(p.Angle);
                    painter.RectCentered(0, 0, s * 2, s * 2, c); painter.Pop(); break;
                case ParticleShape.Spark:
                    var v = p.Vel.LengthSquared() > 1e-6f ? Vector2.Normalize(p.Vel) : Vector2.UnitY;
                    painter.Limb(p.Pos - v * s * 2, p.Pos + v * s, s * 0.2f, s * 0.6f, c); break;
                case ParticleShape.Star:
                    painter.Push(); painter.Translate(p.Pos.X, p.Pos.Y); painter.Rotate(p.Angle);
                    var pts = new List<Vector2>();
                    for (var k = 0; k < 10; k++)
                    {
                        var a = MathF.PI * 2 * k / 10; var rr = k % 2 == 0 ? s : s * 0.45f;
                        pts.Add(new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr));
                    }
                    painter.Polygon(pts, c); painter.Pop(); break;
            }
        }
    }

    internal override Component CloneShallow()
    {
        var c = (ParticleSystem)base.CloneShallow();
        typeof(ParticleSystem).GetField(nameof(_particles), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(c, new List<Particle>());
        c._random = null; c._playing = false; c._started = false; c._time = 0; c._emitDebt = 0;
        return c;
    }
}
