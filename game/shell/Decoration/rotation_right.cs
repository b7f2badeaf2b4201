using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>Turns its object steadily clockwise about its own depth axis.</summary>
public sealed class rotation_right : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public int speed = 20;

    public override void Update() => transform.Rotate(-speed * Time.deltaTime);
}
