using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tutorial;

/// <summary>
/// A speech cloud that shows five hints in turn, five seconds each, then hides for a pause and
/// starts again, for as long as it lives. States: 111 waits for the first hint, 112 to 115 show
/// a hint until the next, 116 shows the fifth, 121 is the pause's start (back to 111 a frame later).
/// A state ends only once its end time has strictly passed.
/// </summary>
public sealed class Cloud : Behaviour
{
    public int tipCounter;
    /// <summary>Game time at which the current state ends.</summary>
    public float time;
    /// <summary>Seconds a hint stays; the scene's value only delays the first hint, since the cycle sets it to 5.</summary>
    public float showTime;
    public float showTimePause = 5f;
    public GameObject? cloudBackground;
    public GameObject? tip111, tip112, tip113, tip114, tip115;

    public override void Start()
    {
        tipCounter = 111;
        time = Time.time + showTime;
    }

    public override void Update()
    {
        var now = Time.time;
        var elapsed = time < now;
        if (tipCounter > 120)
        {
            tipCounter = 111;
            HideAll();
        }
        if (tipCounter == 111 && elapsed)
        {
            showTime = 5f;
            ShowTip(tip111, 112, now);
        }
        else if (tipCounter is >= 112 and <= 115 && elapsed)
        {
            ShowTip(TipAfter(tipCounter), tipCounter + 1, now);
        }
        else if (tipCounter == 116 && elapsed)
        {
            HideAll();
            tipCounter = 121;
            time = now + showTimePause;
        }
    }

    private GameObject? TipAfter(int state) => state switch { 112 => tip112, 113 => tip113, 114 => tip114, _ => tip115 };

    private void ShowTip(GameObject? tip, int next, float now)
    {
        HideAll();
        Show(cloudBackground, true);
        Show(tip, true);
        tipCounter = next;
        time = now + showTime;
    }

    private void HideAll()
    {
        foreach (var o in new[] { cloudBackground, tip111, tip112, tip113, tip114, tip115 }) Show(o, false);
    }

    private static void Show(GameObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }
}
