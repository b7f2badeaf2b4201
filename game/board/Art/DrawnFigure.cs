using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Board.Art;

/// <summary>
/// A small animated picture of the board (an opening chest, a snapping trap, a lottery drum ...):
/// named animations with their lengths and one drawing delegate that reads the pose.
/// </summary>
internal sealed class DrawnFigure : SkeletonData
{
    private readonly string _name;
    private readonly Dictionary<string, float> _animations;
    private readonly Vector2 _size;
    private readonly Action<Painter, SkeletonPose> _draw;

    public DrawnFigure(string name, Vector2 size, IReadOnlyDictionary<string, float> animations, Action<Painter, SkeletonPose> draw)
    {
        _name = name;
        _size = size;
        _animations = new Dictionary<string, float>(animations);
        _draw = draw;
    }

    public override string name => _name;
    public override IReadOnlyDictionary<string, float> Animations => _animations;
    public override Vector2 Size => _size;
    public override void Draw(Painter p, in SkeletonPose pose) => _draw(p, pose);

    /// <summary>How far (0..1) the figure is into <paramref name="animation"/>, or null when it plays something else.</summary>
    public static float? Progress(in SkeletonPose pose, string animation) => pose.Animation == animation ? pose.Phase : null;
}
