using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Plays a figure's animations one after another with its name and the animation's on a label:
/// single plays once (held a moment at their end), loops for a couple of seconds. Optional
/// dress-ups (slot, attachment) change with every round.
/// </summary>
public sealed class FigureCycler : Behaviour
{
    public SkeletonAnimation? figure;
    public Text? label;
    public string title = "";
    public string[] animations = Array.Empty<string>();
    /// <summary>Animations that repeat: shown looping for <see cref="loopSeconds"/>.</summary>
    public string[] loops = Array.Empty<string>();
    public float loopSeconds = 2.4f;
    /// <summary>What the figure wears in each round: one list of (slot, attachment) per round.</summary>
    public (string slot, string? attachment)[][] outfits = Array.Empty<(string, string?)[]>();
    public string[] outfitNames = Array.Empty<string>();
    public float startDelay;

    private int _index = -1;
    private int _round;
    private float _next;

    public override void Start() => _next = Time.time + startDelay;

    public override void Update()
    {
        if (figure == null || animations.Length == 0 || Time.time < _next) return;
        _index++;
        if (_index >= animations.Length) { _index = 0; _round++; }
        if (_index == 0 && outfits.Length > 0) Dress(outfits[_round % outfits.Length]);
        var name = animations[_index];
        var loop = loops.Contains(name);
        figure.AnimationState.SetAnimation(0, name, loop);
        var length = figure.skeletonDataAsset?.Duration(name) ?? 1f;
        _next = Time.time + (loop ? Math.Max(loopSeconds, length) : length + 0.6f);
        if (label != null)
        {
            var outfit = outfitNames.Length > 0 ? " · " + outfitNames[_round % outfitNames.Length] : "";
            label.text = $"{title}{outfit}\n{name}";
        }
    }

    private void Dress((string slot, string? attachment)[] outfit)
    {
        if (figure == null) return;
        figure.Skeleton.SetToSetupPose();
        foreach (var (slot, attachment) in outfit) figure.Skeleton.SetAttachment(slot, attachment);
    }
}
