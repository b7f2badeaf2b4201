/*
 * Gives the drawing code one fixed set of named colours, each parsed from its hex string once,
 * when the type is initialised. The fields are readonly and shared, so a painter that needs a
 * fainter or blended tone derives a new one at the call, as BackdropKit does with WithAlpha and
 * Color.Lerp. Changing a value here therefore shifts every picture that uses it.
 */
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The dungeon colours every drawn figure and backdrop shares, so a new hero or boss sits in the
/// same world as the crypt around it.
/// </summary>
public static class ArtPalette
{
    // ink
    public static readonly Color Outline = Color.Hex("#140c1c");
    /// <summary>
    /// BattleArt lays this at 0.35 alpha, slightly right and down, as the drop shadow of the coin,
    /// tooth and shield.
    /// </summary>
    public static readonly Color Void = Color.Hex("#0a0710");

    // purples
    public static readonly Color NightPurple = Color.Hex("#1c1230");
    public static readonly Color DeepPurple = Color.Hex("#2e1d48");
    public static readonly Color Plum = Color.Hex("#4a2c6a");
    public static readonly Color Violet = Color.Hex("#6d4a93");

    // stone
    public static readonly Color SlateDark = Color.Hex("#23253a");
    public static readonly Color Slate = Color.Hex("#363a55");
    public static readonly Color SlateLight = Color.Hex("#50577a");
    public static readonly Color Mortar = Color.Hex("#17151f");

    // fire
    public static readonly Color Ember = Color.Hex("#d8501e");
    public static readonly Color TorchOrange = Color.Hex("#f58a2c");
    /// <summary>
    /// Embers start at this colour and blend to Ember as they rise; WallTorch also uses it for the
    /// close glow, inside the wider TorchOrange one.
    /// </summary>
    public static readonly Color FlameYellow = Color.Hex("#ffc94d");
    public static readonly Color FlameCore = Color.Hex("#fff3c4");

    // bone, wood, metal
    public static readonly Color Bone = Color.Hex("#e9dec3");
    public static readonly Color BoneShadow = Color.Hex("#b3a485");
    public static readonly Color Wood = Color.Hex("#5c3a24");
    public static readonly Color WoodDark = Color.Hex("#3b2416");
    public static readonly Color Iron = Color.Hex("#3d3a44");
    public static readonly Color Brass = Color.Hex("#b98532");
    public static readonly Color Leather = Color.Hex("#3f2a22");

    // life
    public static readonly Color Moss = Color.Hex("#4f7a3a");
    /// <summary>
    /// MossTuft blends from Moss towards this by a hash scaled by 0.8, which varies the leaves.
    /// </summary>
    public static readonly Color MossDark = Color.Hex("#2f4c27");
    public static readonly Color ImpSkin = Color.Hex("#86ad5c");
    public static readonly Color EyeGlow = Color.Hex("#ffe27a");
    public static readonly Color MouthInside = Color.Hex("#3a1020");
    public static readonly Color Tongue = Color.Hex("#c0506a");
    public static readonly Color Spark = Color.Hex("#c9f1ff");
    public static readonly Color RuneGlow = Color.Hex("#7fe0c8");
}
