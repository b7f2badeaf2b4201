using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>Removes a short-lived object (a puff, a burst) some seconds after it starts.</summary>
public sealed class Particlekill : Behaviour
{
    /// <summary>Seconds it lives.</summary>
    public int x = 1;

    public override void Start() => GameObject.Destroy(gameObject, x);
}
