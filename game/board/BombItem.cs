using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>A revealed bomb's countdown: exchanges left before it explodes.</summary>
public sealed class BombItem : Behaviour
{
    public int countdown;

    public void DestroyBomb() => GameObject.Destroy(gameObject);
}
