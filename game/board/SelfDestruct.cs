using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>Removes its object a fixed time after it appears (puffs, clouds, glints of the board).</summary>
public sealed class SelfDestruct : Behaviour
{
    public float seconds = 1f;

    public override void Start() => GameObject.Destroy(gameObject, seconds);
}
