using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The boss reward popup: the paid teeth rise and fade; 5 s later, when the raised reward was not
/// paid, a hint names it and rises and fades too; the popup removes itself 10 s after it appeared.
/// The small form the menu screens replace.
/// </summary>
public sealed class TeetCountPreview_Script : Behaviour
{
    public Text? normalTeethText;
    public Text? bonusTeethText;
    /// <summary>The main line's group and the hint's group.</summary>
    public GameObject? mainPart, hintPart;

    /// <summary>How far a line rises per frame (canvas pixels) and how much alpha it loses.</summary>
    public float risePerFrame = 0.6f, fadePerFrame = 0.006f;

    private float _shownAt;
    private bool _hintShown;

    public override void Start()
    {
        _shownAt = Time.time;
        Game_Controller.Show(mainPart, true);
        Game_Controller.Show(hintPart, false);
        Game_Controller.Sound("magic01");
        GameObject.Destroy(gameObject, 10f);
    }

    public override void Update()
    {
        RiseAndFade(mainPart, normalTeethText);
        if (!_hintShown && Time.time - _shownAt >= 5f && SavedKeys.TeethBonus.Get() != 1)
        {
            _hintShown = true;
            Game_Controller.Show(hintPart, true);
            Game_Controller.Sound("magic01");
        }
        if (_hintShown) RiseAndFade(hintPart, bonusTeethText);
    }

    private void RiseAndFade(GameObject? part, Text? text)
    {
        if (!part.Exists() || !part!.activeSelf) return;
        part.transform.localPosition += new System.Numerics.Vector3(0, risePerFrame, 0);
        if (text.Exists()) text!.color = text.color.WithAlpha(Math.Max(0f, text.color.a - fadePerFrame));
    }
}
