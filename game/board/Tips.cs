using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Board;

/// <summary>The in-room hints: triplets of panels by whether the door is found and the boss is dead.</summary>
public sealed class Tips : Behaviour
{
    public Game_Controller? gControl;
    /// <summary>The current step: group, triplet, position (4 the gap after the triplet).</summary>
    public int tipCounter = 111;
    /// <summary>Game time at which the current step is due.</summary>
    public float time;
    public float showTime = 3f;
    public float showTimePause = 10f;
    public GameObject? tip111, tip112, tip113, tip121, tip122, tip123, tip131, tip132, tip133,
        tip211, tip212, tip213, tip221, tip222, tip223,
        tip311, tip312, tip313, tip321, tip322, tip323,
        tip411, tip412, tip413, tip421;

    /// <summary>The 25 panels in field order.</summary>
    public GameObject?[] Panels => new[]
    {
        tip111, tip112, tip113, tip121, tip122, tip123, tip131, tip132, tip133,
        tip211, tip212, tip213, tip221, tip222, tip223,
        tip311, tip312, tip313, tip321, tip322, tip323,
        tip411, tip412, tip413, tip421,
    };

    public override void Awake()
    {
        gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        tipCounter = 111;
        time = Time.time + showTime;
    }

    /// <summary>
    /// Keeps every hint off for <paramref name="seconds"/>: a message of the room's start (the
    /// run saved) has the place to itself, and the hints go on afterwards where they were.
    /// </summary>
    public void Hold(float seconds)
    {
        HideAllTips();
        // the step that was showing is shown again when the hold ends
        foreach (var step in TipSchedule.Steps(TipSchedule.GroupOf(gControl?.doorsDiscovered ?? false, gControl?.monsterDead ?? false)))
            if (TipSchedule.IsHint(step) && step + 1 == tipCounter) { tipCounter = step; break; }
        time = Math.Max(time, Time.time + seconds);
    }

    public void HideAllTips()
    {
        foreach (var p in Panels) p?.SetActive(false);
    }

    /// <summary>The panel of hint step g t p (1 to 3), or null.</summary>
    public GameObject? Panel(int step) => typeof(Tips).GetField("tip" + step)?.GetValue(this) as GameObject;

    public override void Update()
    {
        var gc = gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        if (gc == null) return;
        Advance(gc.doorsDiscovered, gc.monsterDead, Time.time);
    }

    /// <summary>One frame of the step machine at game time <paramref name="now"/>.</summary>
    public void Advance(bool doorFound, bool bossDead, float now)
    {
        var group = TipSchedule.GroupOf(doorFound, bossDead);
        var steps = TipSchedule.Steps(group);
        if (!TipSchedule.Belongs(tipCounter, group))
        {
            tipCounter = steps[0];
            HideAllTips();
        }
        foreach (var step in steps)
        {
            if (tipCounter != step || !(time < now)) continue;
            HideAllTips();
            if (TipSchedule.IsLast(step))
            {
                tipCounter = steps[0];
                time = now + showTimePause;
            }
            else if (TipSchedule.IsHint(step))
            {
                Panel(step)?.SetActive(true);
                tipCounter = step + 1;
                time = now + showTime;
            }
            else
            {
                // the gap after a triplet leads to the next triplet's first hint
                tipCounter = step + 7;
                time = now + showTimePause;
            }
        }
    }
}
