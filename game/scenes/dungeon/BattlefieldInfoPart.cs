using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Battlefield Info Manager" with its nine floating-text templates. Each template is a text
/// element with a dark outline and one drift behaviour; its pace and fade time suit its use
/// (quick small numbers, slower messages). Templates are scaled to canvas pixels, so a copy
/// hung under the canvas keeps its size from the first frame.
/// </summary>
public static class BattlefieldInfoPart
{
    public const string ManagerName = "Battlefield Info Manager";

    /// <summary>Template colours where no operation sets one.</summary>
    public static readonly Color MessageBone = new(0.96f, 0.92f, 0.80f);
    public static readonly Color SkillCyan = new(0.62f, 0.90f, 1f);
    public static readonly Color NoticeGreen = new(0.60f, 0.96f, 0.52f);
    public static readonly Color CostRed = new(1f, 0.38f, 0.30f);
    public static readonly Color TopRowGold = new(1f, 0.86f, 0.56f);

    public static BattlefieldInfoManager Build(Transform canvasTransform)
    {
        var manager = new GameObject(ManagerName).AddComponent<BattlefieldInfoManager>();
        manager.floatInfoText = General("Float Info Text", 38, 640, 120, BattlefieldInfoManager.White, wrap: true, speed: 0.004f, timeToFade: 1.2f);
        manager.floatInfoText2 = General("Float Info Text 2", 38, 640, 120, MessageBone, wrap: true, speed: 0.003f, timeToFade: 1.5f);
        manager.floatInfoText3 = General("Float Info Text 3", 36, 640, 120, SkillCyan, wrap: true, speed: 0.003f, timeToFade: 1.6f);
        manager.floatInfoText4 = General("Float Info Text 4", 42, 660, 130, NoticeGreen, wrap: true, speed: 0.0025f, timeToFade: 2.2f);
        manager.floatSmallText = General("Float Small Text", 46, 220, 70, BattlefieldInfoManager.Yellow, wrap: false, speed: 0.008f, timeToFade: 0.7f);
        manager.floatSmallTextRed = General("Float Small Text Red", 46, 220, 70, BattlefieldInfoManager.Red, wrap: false, speed: 0.008f, timeToFade: 0.7f);
        manager.floatBigText = General("Float Big Text", 96, 420, 140, BattlefieldInfoManager.Yellow, wrap: false, speed: 0.004f, timeToFade: 1f, outline: 5f);
        // the top-row drifts choose their own pace and fade time when they start
        manager.topRowMinusText = TextTemplate<TopRowMinusText>("Top Row Minus Text", 34, 260, 60, CostRed, wrap: false, outline: 3f).gameObject;
        manager.topRowInfoText = TextTemplate<TopRowInfoText>("Top Row Info Text", 30, 520, 90, TopRowGold, wrap: true, outline: 3f).gameObject;
        manager.canvasTransform = canvasTransform;
        manager.canvasUI = canvasTransform;
        return manager;
    }

    private static GameObject General(string name, int fontSize, float width, float height, Color color, bool wrap,
        float speed, float timeToFade, float outline = 3f)
    {
        var drift = TextTemplate<InfoText01>(name, fontSize, width, height, color, wrap, outline);
        drift.speed = speed;
        drift.timeToFade = timeToFade;
        return drift.gameObject;
    }

    private static T TextTemplate<T>(string name, int fontSize, float width, float height, Color color, bool wrap, float outline)
        where T : FloatingTextDrift, new()
    {
        var o = GameObject.Template(name);
        o.transform.localScale = new Vector3(0.01f, 0.01f, 1f);
        o.AddComponent<RectTransform>().sizeDelta = new Vector2(width, height);
        var text = o.AddComponent<Text>();
        text.fontSize = fontSize;
        text.color = color;
        text.alignment = TextAnchor.MiddleCenter;
        text.horizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        text.outlineWidth = outline;
        text.outlineColor = SceneKit.Ink;
        return o.AddComponent<T>();
    }
}
