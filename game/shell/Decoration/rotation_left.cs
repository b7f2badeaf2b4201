using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>Turns its object steadily counter-clockwise about its own depth axis.</summary>
public sealed class rotation_left : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public int speed = 10;

    public override void Update() => transform.Rotate(speed * Time.deltaTime);
}
