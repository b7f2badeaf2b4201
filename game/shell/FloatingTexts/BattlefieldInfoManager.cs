using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// The scene's floating texts: gains, losses, costs and short messages that pop up over the
/// battlefield. Each operation copies one of the templates at a world position, sets its text
/// (and for some its colour) and hangs it under the canvas; the copy drifts, fades and removes
/// itself. The manager keeps no list of its texts.
/// </summary>
public sealed class BattlefieldInfoManager : Behaviour
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);

    public GameObject? floatInfoText;
    public GameObject? floatInfoText2;
    public GameObject? floatInfoText3;
    public GameObject? floatInfoText4;
    public GameObject? floatSmallText;
    /// <summary>Kept with the scene data; losses use <see cref="floatSmallText"/> coloured red.</summary>
    public GameObject? floatSmallTextRed;
    public GameObject? floatBigText;
    public GameObject? topRowMinusText;
    public GameObject? topRowInfoText;
    public Transform? canvasTransform;
    public Transform? canvasUI;

    // per thread: tests run engines side by side, each with its own scene
    [ThreadStatic] private static BattlefieldInfoManager? instance;

    /// <summary>The playing scene's manager, found again after a scene change.</summary>
    public static BattlefieldInfoManager? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed || instance.gameObject.scene != EngineContext.Current.Scenes.Active)
                instance = GameObject.FindObjectOfType<BattlefieldInfoManager>();
            return instance;
        }
    }

    /// <summary>A number where a flown icon pops, previews, tutorial texts (white).</summary>
    public void CreateInfoText(string infoText, Vector3 textPosition) => Create(floatInfoText, infoText, textPosition, White);

    public void CreateInfoText2(string infoText, Vector3 textPosition) => Create(floatInfoText2, infoText, textPosition, null);

    /// <summary>Hero-skill and card messages.</summary>
    public void CreateInfoText3(string infoText, Vector3 textPosition) => Create(floatInfoText3, infoText, textPosition, null);

    /// <summary>The saved-run and new-card messages.</summary>
    public void CreateInfoText4(string infoText, Vector3 textPosition) => Create(floatInfoText4, infoText, textPosition, null);

    /// <summary>A gain: life, attack, defence, coins, teeth (yellow).</summary>
    public void CreateSmallText(string infoText, Vector3 textPosition) => Create(floatSmallText, infoText, textPosition, Yellow);

    /// <summary>A loss or a warning: the small-number template in red.</summary>
    public void CreateRedText(string infoText, Vector3 textPosition) => Create(floatSmallText, infoText, textPosition, Red);

    /// <summary>A cost or loss at the coin and rune counters.</summary>
    public void CreateTopRowMinusText(string infoText, Vector3 textPosition) => Create(topRowMinusText, infoText, textPosition, null);

    public void CreateTopRowInfoText(string infoText, Vector3 textPosition)
    {
        Log.Info("Delam nahore inftext " + infoText);
        Create(topRowInfoText, infoText, textPosition, null);
    }

    /// <summary>The tutorial's big numbers (yellow).</summary>
    public void CreateBigText(string infoText, Vector3 textPosition) => Create(floatBigText, infoText, textPosition, Yellow);

    /// <summary>Texts started this close together, in place and time, are stacked one below the other.</summary>
    public const float StackDistance = 0.3f, StackSeconds = 0.5f, StackStep = 0.32f;

    // where and when the recent texts started, for the stacking
    private readonly List<(Vector3 at, float time)> _recent = new();

    /// <summary>
    /// Where a text asked for at <paramref name="at"/> starts: there, or a step below each text
    /// that started at the same place a moment ago, so two gains never print over each other.
    /// </summary>
    public Vector3 StackedPosition(Vector3 at)
    {
        var now = Engine.Timing.Time.time;
        _recent.RemoveAll(r => now - r.time > StackSeconds);
        var below = _recent.Count(r => Vector2.Distance(new Vector2(r.at.X, r.at.Y), new Vector2(at.X, at.Y)) < StackDistance);
        _recent.Add((at, now));
        return at - new Vector3(0f, below * StackStep, 0f);
    }

    private void Create(GameObject? template, string infoText, Vector3 textPosition, Color? color)
    {
        if (template == null) { Log.Warn($"BattlefieldInfoManager on '{name}' has no template for \"{infoText}\""); return; }
        var copy = GameObject.Instantiate(template, StackedPosition(textPosition), 0f);
        var text = copy.GetComponentInChildren<Text>(true);
        if (text != null)
        {
            text.text = infoText;
            if (color is { } c) text.color = c;
        }
        if (canvasTransform != null) copy.transform.SetParent(canvasTransform, worldPositionStays: true);
    }
}
