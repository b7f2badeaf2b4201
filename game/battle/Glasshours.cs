using System.Collections;
using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>The sand-glass shown on a tapped tile while the boss sleeps: one full turn when asked.</summary>
public sealed class Glasshours : Behaviour
{
    /// <summary>The rotation about the screen axis, in degrees, the glass returns to after a turn.</summary>
    public float originalRotation;

    public override void Awake() => originalRotation = 0f;

    /// <summary>One full turn, 2 degrees a frame for 180 frames, then back to the resting rotation.</summary>
    public void StartRotation() => StartCoroutine(Turn());

    private IEnumerator Turn()
    {
        for (var i = 0; i < 180; i++)
        {
            transform.Rotate(2f);
            yield return null;
        }
        transform.localEulerAngles = transform.localEulerAngles with { Z = originalRotation };
    }
}
