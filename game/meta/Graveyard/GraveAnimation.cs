using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Meta;

/// <summary>
/// The animator of a grave with its one state, "Grave_animation_01": the stone (the child this
/// moves) rocks on its base and settles, the rocking dying away over the clip. Started at its
/// middle a grave only settles a little; started from the beginning it rocks hard.
/// </summary>
public sealed class GraveAnimation : Behaviour
{
    public const string State = "Grave_animation_01";
    public const float Length = 1.2f;

    /// <summary>What rocks: the stone, so that the grave's own rotation stays the scene's.</summary>
    public Transform? stone;

    private float _time = Length;

    /// <summary>0..1 through the clip; 1 once it has played out.</summary>
    public float NormalizedTime => Math.Min(1f, _time / Length);

    public string CurrentState => State;

    /// <summary>Starts the state at <paramref name="normalizedTime"/> (0 the beginning, 0.5 half its length).</summary>
    public void Play(string state, float normalizedTime)
    {
        if (state != State) return;
        _time = Math.Clamp(normalizedTime, 0f, 1f) * Length;
        Pose();
    }

    public override void Update()
    {
        if (_time >= Length) return;
        _time += Time.deltaTime;
        Pose();
    }

    private void Pose()
    {
        if (stone == null) return;
        var t = NormalizedTime;
        // a swing of 14 degrees that dies away to rest by the clip's end
        var swing = 14f * (1 - t) * (1 - t) * MathF.Sin(t * MathF.PI * 7f);
        stone.localEulerAngles = new System.Numerics.Vector3(0, 0, swing);
    }
}
