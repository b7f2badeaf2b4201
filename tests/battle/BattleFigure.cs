/*
 * Gives the battle tests a skeleton with fixed animation lengths and empty equipment slots that
 * draws nothing, so battle code can play, time and query animations without artwork.
 */
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Battle;

/// <summary>A figure with every animation the battle plays, each short enough for a quick test.</summary>
public sealed class BattleFigure : SkeletonData
{
    public override string name => "battle test figure";

    /// <summary>
    /// Waits in the tests are tuned to these lengths: a test that runs 0.5 seconds to outlast the
    /// boss's death relies on "Death" staying at 0.4.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        ["Attack"] = 0.3f, ["Idle1"] = 1f, ["Sleep"] = 1f, ["Hit"] = 0.2f, ["Defend"] = 0.2f, ["Death"] = 0.4f,
        ["Jump"] = 0.3f, ["Paralyzed"] = 1f, ["Walk"] = 0.5f,
        ["flag up"] = 0.2f, ["flag down"] = 0.2f, ["flag idle"] = 1f,
        ["Drop"] = 0.3f, ["Idle"] = 1f, ["Out"] = 0.3f, ["drain"] = 0.3f, ["Fold"] = 0.3f,
    };

    public override IReadOnlyDictionary<string, string?> Slots { get; } = new Dictionary<string, string?>
    {
        ["Weapon"] = null, ["Armor"] = null, ["Helmet"] = null, ["Right Knee Protector"] = null,
        ["Left Knee Protector"] = null, ["Shoulder Armor"] = null,
    };

    public override void Draw(Painter p, in SkeletonPose pose) { }
}
