using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Battle;

/// <summary>
/// The final room's living light: while enabled its torches flicker and the key's shine breathes.
/// The room's drawing reads <see cref="flicker"/> and <see cref="shine"/>.
/// </summary>
public sealed class FinalRoomGlow : Behaviour
{
    /// <summary>0 to 1, the torches' flame strength.</summary>
    public float flicker = 0.8f;
    /// <summary>0 to 1, the key's shine.</summary>
    public float shine = 0.5f;

    private float _time;

    public override void Update()
    {
        _time += Time.deltaTime;
        flicker = 0.75f + 0.15f * MathF.Sin(_time * 11f) * MathF.Sin(_time * 3.7f + 1f) + 0.1f * MathF.Sin(_time * 23f);
        shine = 0.5f + 0.5f * MathF.Sin(_time * 2.2f);
    }
}
