using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// Animates the boss skill's area: the trigger "useSkill" makes it swell and settle back, so a
/// skill that fires is seen even when its effect lands elsewhere.
/// </summary>
public sealed class SkillSignAnimator : Behaviour
{
    /// <summary>Seconds the swell lasts.</summary>
    public float duration = 0.5f;
    /// <summary>How much bigger the area grows at the peak.</summary>
    public float swell = 0.35f;

    private Vector3 _rest = Vector3.One;
    private float _time = -1f;

    /// <summary>The triggers the area knows; any other is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (trigger != "useSkill") return;
        if (_time < 0f) _rest = transform.localScale;
        _time = 0f;
    }

    public bool Playing => _time >= 0f;

    public override void Update()
    {
        if (_time < 0f) return;
        _time += Engine.Timing.Time.deltaTime;
        if (_time >= duration)
        {
            transform.localScale = _rest;
            _time = -1f;
            return;
        }
        var k = MathF.Sin(MathF.PI * _time / duration);
        transform.localScale = _rest * (1f + swell * k);
    }

    public override void OnDisable()
    {
        if (_time < 0f) return;
        transform.localScale = _rest;
        _time = -1f;
    }
}
