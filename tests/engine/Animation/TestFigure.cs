using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Animation;

/// <summary>A figure with a one-second idle loop, a half-second attack and two slots.</summary>
public sealed class TestFigure : SkeletonData
{
    public override string name => "Test figure";

    public override IReadOnlyDictionary<string, float> Animations { get; } =
        new Dictionary<string, float> { ["Idle1"] = 1.0f, ["Attack"] = 0.5f };

    public override IReadOnlyDictionary<string, string?> Slots { get; } =
        new Dictionary<string, string?> { ["weapon"] = "sword", ["hat"] = null };

    public override void Draw(Painter p, in SkeletonPose pose) { }
}
