using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>Shows its object the right way round or mirrored, even odds, so repeated decoration does not look stamped.</summary>
public sealed class ChangeSprite : Behaviour
{
    public override void Start()
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = e with { Y = Rand.Int(1, 2) == 1 ? 180f : 0f };
    }
}
