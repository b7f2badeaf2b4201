using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>
/// The graveyard's teeth counter ("Gems Counter Graves", with its tooth and backing): shown for
/// 2 s after the scene opens or a grave gave a tooth, then faded out over 50 frames.
/// </summary>
public sealed class Graveyard_gemscounter : Behaviour
{
    public const float ShowSeconds = 2f;
    private const float FadePerFrame = 0.02f;

    public Image? tooth, toothBckg;
    /// <summary>When the fade begins.</summary>
    public float time;
    public Color colorImage, colorBckgImage;

    public override void Start() => time = Time.time + ShowSeconds;

    public override void Update()
    {
        if (tooth == null || toothBckg == null) return;
        colorImage = tooth.color;
        colorBckgImage = toothBckg.color;
        if (Time.time <= time || colorImage.a <= 0f) return;
        colorImage = colorImage.WithAlpha(Lower(colorImage.a));
        colorBckgImage = colorBckgImage.WithAlpha(Lower(colorBckgImage.a));
        tooth.color = colorImage;
        toothBckg.color = colorBckgImage;
        if (GetComponent<Text>() is { } text) text.color = colorImage;
    }

    // fifty steps of 0.02 end at exactly nothing, not at a rounding speck above it
    private static float Lower(float alpha) => alpha - FadePerFrame < 1e-4f ? 0f : alpha - FadePerFrame;

    /// <summary>Full opacity again, fading 2 s from now.</summary>
    public void ShowAgain()
    {
        if (tooth != null) tooth.color = tooth.color.WithAlpha(1f);
        if (toothBckg != null) toothBckg.color = toothBckg.color.WithAlpha(1f);
        if (GetComponent<Text>() is { } text && tooth != null) text.color = tooth.color;
        time = Time.time + ShowSeconds;
    }
}
