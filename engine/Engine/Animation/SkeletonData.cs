using System.Numerics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.Animation;

/// <summary>
/// A figure: its named animations with their lengths, its attachment slots, and the code that
/// draws its pose at a moment of an animation. Our figures are drawn procedurally.
/// </summary>
public abstract class SkeletonData
{
    public abstract string name { get; }

    /// <summary>Animation names and their lengths in seconds.</summary>
    public abstract IReadOnlyDictionary<string, float> Animations { get; }

    /// <summary>Slots and the attachment each shows at first (null = empty).</summary>
    public virtual IReadOnlyDictionary<string, string?> Slots { get; } = new Dictionary<string, string?>();

    /// <summary>The figure's box in its own units, centred on its origin (user-interface hits and layout).</summary>
    public virtual Vector2 Size => new(2f, 2.5f);

    public bool HasAnimation(string animation) => Animations.ContainsKey(animation);

    public float Duration(string animation) => Animations.TryGetValue(animation, out var d) ? d : 0f;

    /// <summary>Draws the figure (origin at its feet or centre, as the figure chooses; y up).</summary>
    public abstract void Draw(Painter p, in SkeletonPose pose);
}
