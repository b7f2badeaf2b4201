using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// One recruit of the crowd: walks in to its queue place, idles there with random animations
/// and now and then calls out (never twice within 10 s), or, placed there directly, may run off
/// screaming and come back. Moves a fixed step per frame.
/// </summary>
public sealed class Recruit_Script : Behaviour
{
    public const int Idling = 0, WalkingIn = 1, JustPlaced = 2, RunningOff = 3;
    public const float QuietSeconds = 10f;
    public static readonly string[] Calls = { "hey01", "hey02", "whistle01", "whistle02" };
    public static readonly string[] Screams = { "scream01", "scream02" };

    public Recruits_Manager? rManager;
    public int recruitActivity;
    /// <summary>The recruit's queue place, 0 (the front) to 9.</summary>
    public int recruitID;
    /// <summary>The base pace, world units a frame.</summary>
    public float speed;
    public float startTime;
    /// <summary>The earliest moment of the next call.</summary>
    public float timeForSound;
    /// <summary>The recruit's figure (its animations "Idle01" … "Idle07", "Walk01", "Run01", "Run02").</summary>
    public SkeletonGraphic? figure;

    private Transform? _escape, _start;

    /// <summary>Run once by the manager after it gave the recruit its place and first activity.</summary>
    public void SetUp()
    {
        var scale = transform.localScale;
        var s = Rand.Float(0.75f * scale.X, scale.X);
        transform.localScale = new Vector3(s, s, scale.Z);
        speed = Rand.Float(0.005f, 0.007f);
        // recruit i sets off i to 10·i − 1 s after the menu opens; the first one at once
        startTime = Time.time + Rand.Int(recruitID, Math.Max(recruitID, 10 * recruitID - 1));
        rManager = GameObject.Find(Recruits_Manager.ObjectName)?.GetComponent<Recruits_Manager>();
        _escape = GameObject.Find(SceneObjects.RecruitsEscape)?.transform;
        _start = GameObject.Find(SceneObjects.RecruitsStart)?.transform;
        timeForSound = Time.time + QuietSeconds;
        DoSomething();
    }

    /// <summary>The next animation, by what the recruit is doing.</summary>
    public void DoSomething()
    {
        switch (recruitActivity)
        {
            case Idling:
                Idle();
                break;
            case WalkingIn:
                StartAnim("Walk01");
                break;
            case JustPlaced:
                if (Rand.Int(1, 2) == 1)
                {
                    recruitActivity = Idling;
                    Idle();
                    break;
                }
                recruitActivity = RunningOff;
                if (Rand.Int(1, 2) == 1) SoundsFX.Instance?.Play(Screams[Rand.Int(0, 1)]);
                StartAnim("Run01");
                break;
            case RunningOff:
                StartAnim(Rand.Int(1, 2) == 1 ? "Run01" : "Run02");
                break;
            default:
                StartAnim("Idle02");
                break;
        }
    }

    private void Idle()
    {
        var r = Rand.Int(1, 16);
        var idle = r <= 10 ? "Idle02" : r switch { 11 => "Idle01", 12 => "Idle03", 13 => "Idle04", 14 => "Idle05", 15 => "Idle06", _ => "Idle07" };
        if (Rand.Int(1, 15) == 1 && timeForSound < Time.time)
        {
            timeForSound = Time.time + QuietSeconds;
            SoundsFX.Instance?.Play(Calls[Rand.Int(0, 3)]);
        }
        StartAnim(idle);
    }

    /// <summary>Plays the animation once; when it ends the recruit decides again.</summary>
    public void StartAnim(string activityAnim)
    {
        if (figure == null) return;
        var entry = figure.AnimationState.SetAnimation(0, activityAnim, false);
        entry.Complete += _ => DoSomething();
    }

    public override void Update()
    {
        switch (recruitActivity)
        {
            case WalkingIn when Time.time > startTime:
                if (rManager?.queuePlaces[recruitID] is not { } place) return;
                if (!Step(place.transform.position, 2 * speed)) return;
                if (Rand.Int(1, 3) == 1) transform.localEulerAngles = new Vector3(0, 180, 0);
                recruitActivity = Idling;
                DoSomething();
                break;
            case RunningOff:
                if (_escape == null || !Step(_escape.position, 5 * speed)) return;
                if (_start != null) transform.position = _start.position;
                // its start time has long passed: it walks straight back in
                recruitActivity = WalkingIn;
                DoSomething();
                break;
        }
    }

    /// <summary>One step of at most <paramref name="most"/> towards <paramref name="target"/>; true once there.</summary>
    private bool Step(Vector3 target, float most)
    {
        // arrival is judged by the distance: a world position set under the scaled canvas does
        // not always read back bit for bit
        var at = transform.position;
        var to = target - at;
        var distance = to.Length();
        if (distance <= most)
        {
            transform.position = target;
            return true;
        }
        transform.position = at + to / distance * most;
        return false;
    }
}
