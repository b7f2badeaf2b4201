using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Meta;

/// <summary>
/// The figure that peeks over the menu's goods button: one of three, picked at random, comes in,
/// idles for 10 to 20 s and goes again; only when it has gone does the next one come.
/// </summary>
public sealed class ShopButton_Script : Behaviour
{
    /// <summary>The three figures' animations: coming in, idling (looped) and leaving.</summary>
    public static readonly (string enter, string idle, string leave)[] Moves =
    {
        ("Skull In", "Skull Loop", "Skull Out"),
        ("King In", "King", "King Out"),
        ("Queen In", "Queen", "Queen Out"),
    };

    public SkeletonGraphic? dragon, king, queen;
    /// <summary>When the figure that shows now leaves.</summary>
    public float switchTime;
    /// <summary>The figure that shows: 1 dragon, 2 king, 3 queen.</summary>
    public int dice;

    private bool _leaving;

    private SkeletonGraphic? Figure(int which) => which switch { 1 => dragon, 2 => king, 3 => queen, _ => null };

    public override void Start() => Enter();

    /// <summary>Picks a figure (it may be the one that just left) and brings it in.</summary>
    private void Enter()
    {
        _leaving = false;
        dice = Rand.Int(1, 3);
        for (var i = 1; i <= 3; i++) Figure(i)?.gameObject.SetActive(i == dice);
        switchTime = Time.time + Rand.Int(10, 20);
        if (Figure(dice) is not { } figure) return;
        var (enter, idle, _) = Moves[dice - 1];
        var entry = figure.AnimationState.SetAnimation(0, enter, false);
        entry.Complete += _ => figure.AnimationState.AddAnimation(0, idle, true, 0f);
    }

    public override void Update()
    {
        if (_leaving || switchTime >= Time.time) return;
        switchTime = Time.time + Rand.Int(10, 20);
        if (Figure(dice) is not { } figure) { Enter(); return; }
        _leaving = true;
        var exit = figure.AnimationState.SetAnimation(0, Moves[dice - 1].leave, false);
        exit.Complete += _ =>
        {
            figure.gameObject.SetActive(false);
            Enter();
        };
    }
}
