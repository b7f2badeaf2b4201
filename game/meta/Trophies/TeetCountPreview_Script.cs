using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The teeth popup over a fallen boss: the teeth paid rise and fade; when the raised reward was
/// not paid (teeth bonus off), 5 s later a hint names it and rises and fades too. The popup is
/// gone 10 s after its first frame. Rates are per frame.
/// </summary>
public sealed class TeetCountPreview_Script : Behaviour
{
    public float timeForNoble;
    public bool nobleTextOn;
    public GameObject? normal;
    public Text? normalTeethText;
    public GameObject? nobles;
    public Text? noblesTeethText;
    public Color normTColor, noblTColor;
    public Image? goldTooth;
    public Color bZubu;

    /// <summary>Per frame: how far the main line rises (world units) and the alpha it and the tooth lose; the hint's.</summary>
    public const float NormalRise = 0.002f, NormalFade = 0.001f, NobleRise = 0.001f, NobleFade = 0.002f;
    public const float HintAfter = 5f, LifeTime = 10f;

    private bool _removalAsked;

    public override void Start()
    {
        normal?.SetActive(true);
        nobles?.SetActive(false);
        timeForNoble = Time.time + HintAfter;
        if (normalTeethText != null) normTColor = normalTeethText.color;
        if (noblesTeethText != null) noblTColor = noblesTeethText.color;
        if (goldTooth != null) bZubu = goldTooth.color;
        SoundsFX.Instance?.Play("magic01");
    }

    public override void Update()
    {
        if (normalTeethText.Exists())
        {
            normalTeethText!.transform.position += new System.Numerics.Vector3(0, NormalRise, 0);
            normTColor = normTColor.WithAlpha(Math.Max(0, normTColor.a - NormalFade));
            normalTeethText.color = normTColor;
        }
        if (goldTooth.Exists())
        {
            bZubu = bZubu.WithAlpha(Math.Max(0, bZubu.a - NormalFade));
            goldTooth!.color = bZubu;
        }
        if (!nobleTextOn && Time.time > timeForNoble && SavedKeys.TeethBonus.Get(0) == 0)
        {
            nobleTextOn = true;
            nobles?.SetActive(true);
            SoundsFX.Instance?.Play("magic01");
        }
        if (nobleTextOn && noblesTeethText.Exists())
        {
            noblesTeethText!.transform.position += new System.Numerics.Vector3(0, NobleRise, 0);
            noblTColor = noblTColor.WithAlpha(Math.Max(0, noblTColor.a - NobleFade));
            noblesTeethText.color = noblTColor;
        }
        // the removal is asked for once, on the first frame
        if (_removalAsked) return;
        _removalAsked = true;
        GameObject.Destroy(gameObject, LifeTime);
    }
}
