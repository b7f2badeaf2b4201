using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// The shake clip of the room backgrounds: a short, dying jolt of the object around where it
/// rests, played from the start by each <see cref="Play"/>, ending exactly at rest.
/// </summary>
public sealed class ShakeClip : Behaviour
{
    /// <summary>Seconds of game time the jolt lasts.</summary>
    public float duration = 0.45f;
    /// <summary>Largest offset, in the object's local units.</summary>
    public float amplitude = 0.09f;
    /// <summary>Swings per second.</summary>
    public float frequency = 17f;

    private Vector3 _rest;
    private float _time;
    private bool _playing;

    public bool isPlaying => _playing;

    public void Play()
    {
        // a replay keeps the rest it already had, not the shaken place it stands in
        if (!_playing) _rest = transform.localPosition;
        _playing = true;
        _time = 0f;
    }

    public override void Update()
    {
        if (!_playing) return;
        _time += Time.deltaTime;
        if (_time >= duration) { Settle(); return; }
        var fade = 1f - _time / duration;
        var phase = _time * frequency * MathF.PI * 2f;
        var offset = new Vector2(MathF.Sin(phase), 0.6f * MathF.Sin(phase * 1.37f + 1.1f)) * (amplitude * fade * fade);
        transform.localPosition = _rest + new Vector3(offset, 0);
    }

    public override void OnDisable()
    {
        if (_playing) Settle();
    }

    private void Settle()
    {
        transform.localPosition = _rest;
        _playing = false;
    }
}
