using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Plays an upper-crypt boss through all its animations, one after another, and names each on
/// a label: the looping ones for a couple of loops, the single plays once each (back to the
/// idle after), and Death held on its last pose for a moment before it starts over.
/// </summary>
public sealed class EarlyBossShowcase : Behaviour
{
    public SkeletonAnimation? figure;
    public Text? label;
    public string bossName = "";
    /// <summary>Seconds before the first change, so neighbours do not change all at once.</summary>
    public float offset;

    private int _index = -1;
    private float _nextAt;

    public override void Start() => _nextAt = Time.time + offset;

    public override void Update()
    {
        if (figure == null || Time.time < _nextAt) return;
        var names = EarlyBossFigure.AnimationNames;
        _index = (_index + 1) % names.Count;
        var animation = names[_index];
        var looping = animation is EarlyBossFigure.Idle or EarlyBossFigure.Sleep or EarlyBossFigure.Paralyzed;
        figure.AnimationState.SetAnimation(0, animation, looping);
        var seconds = figure.skeletonDataAsset?.Duration(animation) ?? 1f;
        _nextAt = Time.time + (looping ? MathF.Max(2.8f, seconds * 2) : animation == EarlyBossFigure.Death ? seconds + 1.4f : seconds + 0.6f);
        if (!looping && animation != EarlyBossFigure.Death) figure.AnimationState.AddAnimation(0, EarlyBossFigure.Idle, true, 0f);
        if (label != null) label.text = $"{bossName}  ·  {animation}";
    }
}
