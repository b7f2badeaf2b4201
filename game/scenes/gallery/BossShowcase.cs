using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Plays a boss through all its animations, one after another, and names each on a label: the
/// looping ones for a couple of loops, the single plays once each (back to the idle after), and
/// Death held on its last pose for a moment before it starts over.
/// </summary>
public sealed class BossShowcase : Behaviour
{
    public SkeletonAnimation? figure;
    public Text? label;
    public string bossName = "";
    /// <summary>Seconds before the first change, so neighbours do not change all at once.</summary>
    public float offset;
    /// <summary>The least time a looping animation is shown for.</summary>
    public float loopSeconds = 2.8f;
    /// <summary>The idle shown after a single play before the next animation.</summary>
    public float restSeconds = 0.6f;

    private int _index = -1;
    private float _nextAt;

    public override void Start()
    {
        _nextAt = Time.time + offset;
        if (label != null) label.text = $"{bossName}  ·  {BossFigure.Idle}";
    }

    public override void Update()
    {
        if (figure == null || Time.time < _nextAt) return;
        var names = BossFigure.AnimationNames;
        _index = (_index + 1) % names.Count;
        var animation = names[_index];
        var looping = animation is BossFigure.Idle or BossFigure.Sleep or BossFigure.Paralyzed;
        figure.AnimationState.SetAnimation(0, animation, looping);
        var seconds = figure.skeletonDataAsset?.Duration(animation) ?? 1f;
        _nextAt = Time.time + (looping ? MathF.Max(loopSeconds, seconds * 2) : animation == BossFigure.Death ? seconds + 1.4f : seconds + restSeconds);
        if (!looping && animation != BossFigure.Death) figure.AnimationState.AddAnimation(0, BossFigure.Idle, true, 0f);
        if (label != null) label.text = $"{bossName}  ·  {animation}";
    }
}
