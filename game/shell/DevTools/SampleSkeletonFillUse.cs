using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Shell;

/// <summary>
/// A development aid (only with --dev): a sample of the hit flash. Once a second the figure plays
/// "hit", goes back to "idle" and its fill flashes white, red and off four times, a frame each.
/// </summary>
public sealed class SampleSkeletonFillUse : Behaviour
{
    public const string FillAlpha = "_FillAlpha";
    public const string FillColor = "_FillColor";
    public static readonly Color FlashRed = new(0.8f, 0f, 0f);

    public Renderer? meshRenderer;
    public MaterialPropertyBlock? block;

    private AnimationState? _state;

    public override void Start()
    {
        if (!EngineContext.Current.DevMode) return;
        var figure = GetComponent<SkeletonAnimation>();
        if (figure != null && figure.valid) _state = figure.AnimationState;
        meshRenderer = GetComponent<Renderer>();
        block = new MaterialPropertyBlock();
        meshRenderer?.SetPropertyBlock(block);
        StartCoroutine(FlashForEver());
    }

    private IEnumerator FlashForEver()
    {
        while (true)
        {
            var began = Engine.Timing.Time.time;
            if (_state != null)
            {
                _state.SetAnimation(0, "hit", false);
                _state.AddAnimation(0, "idle", true, 0f);
            }
            for (var i = 0; i < 4; i++)
            {
                Fill(alpha: 1f, color: Color.white);
                yield return null;
                Fill(alpha: null, color: FlashRed);
                yield return null;
                Fill(alpha: 0f, color: null);
                yield return null;
            }
            // the next round one second after this one began
            yield return new Engine.Timing.WaitForSeconds(Math.Max(0f, 1f - (Engine.Timing.Time.time - began)));
        }
    }

    private void Fill(float? alpha, Color? color)
    {
        if (block == null || meshRenderer == null) return;
        if (alpha is { } a) block.SetFloat(FillAlpha, a);
        if (color is { } c) block.SetColor(FillColor, c);
        meshRenderer.SetPropertyBlock(block);
    }
}
