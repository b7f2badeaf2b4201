using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The gallery's stand-in for the board's explosion tilt: a turn of up to 5 degrees that eases back.</summary>
public sealed class StandInRoomTilt : Behaviour
{
    public void ExplosionRotateEffect()
    {
        StopAllCoroutines();
        transform.localEulerAngles = transform.localEulerAngles with { Z = Rand.Float(-5f, 5f) };
        StartCoroutine(EaseBack());
    }

    private IEnumerator EaseBack()
    {
        var from = transform.localEulerAngles.Z;
        for (var t = 0f; t < 0.6f; t += Time.deltaTime)
        {
            transform.localEulerAngles = transform.localEulerAngles with { Z = from * (1f - t / 0.6f) };
            yield return null;
        }
        transform.localEulerAngles = transform.localEulerAngles with { Z = 0f };
    }
}
