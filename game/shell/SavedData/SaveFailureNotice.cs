using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// A short notice at the top of the window that the game cannot save: shown once, above
/// everything, never in the way of a tap, and gone after a few seconds.
/// </summary>
public sealed class SaveFailureNotice : Behaviour
{
    public const string ObjectName = "Save Failure Notice";
    public const string TextKey = "savefailed";
    private const float ShowSeconds = 6f, FadeSeconds = 0.5f;

    private CanvasGroup? _group;
    private float _age;

    /// <summary>Builds the notice in the playing scene.</summary>
    public static SaveFailureNotice Show()
    {
        // above the loading screen, which may be the only thing on screen
        var canvas = Canvas.Create(ObjectName, sortingOrder: 32000);
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        var panel = GameObject.Child(canvas.transform, "Save Failure Panel");
        panel.AddComponent<RectTransform>().sizeDelta = new Vector2(660, 120);
        panel.transform.localPosition = new Vector3(0, Screen.height / 2f - 90, 0);
        var back = panel.AddComponent<Image>();
        back.color = new Color(0.22f, 0.04f, 0.05f, 0.92f);
        back.raycastTarget = false;
        var label = GameObject.Child(panel.transform, "Save Failure Text");
        label.AddComponent<RectTransform>().sizeDelta = new Vector2(620, 100);
        var text = label.AddComponent<Text>();
        text.text = I18n.Fields[TextKey];
        text.fontSize = 28;
        text.color = new Color(1f, 0.9f, 0.78f);
        var notice = canvas.gameObject.AddComponent<SaveFailureNotice>();
        notice._group = group;
        return notice;
    }

    public override void Update()
    {
        _age += Time.unscaledDeltaTime;
        if (_group != null) _group.alpha = Math.Clamp((ShowSeconds - _age) / FadeSeconds, 0f, 1f);
        if (_age >= ShowSeconds) GameObject.Destroy(gameObject);
    }
}
