using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// One of the outro's three dwarves: it walks in to its stop, puffs dust once, talks with its
/// hands until it is sent out, then walks out; dwarf 2, near its exit, sends the hero after them.
/// </summary>
public sealed class Dwarves_outro_script : Behaviour
{
    public Outro_Manager? outroManager;
    public bool getOut;
    /// <summary>The hero has not yet been sent after the dwarves.</summary>
    public bool heroCanGo = true;
    /// <summary>Which dwarf, 1 to 3.</summary>
    public int dwarfNr = 1;
    /// <summary>Dust puff when the dwarf stops.</summary>
    public GameObject? dust;
    /// <summary>Walking factor per frame.</summary>
    public float speed = 0.03f;
    /// <summary>Dwarf 2's speech cloud.</summary>
    public GameObject? textCloud;
    public GameObject? where;
    public GameObject? outOfScene;
    public bool canShowTexts = true;
    public bool canPlayAnim = true;
    public bool canPlayDust = true;

    /// <summary>What each dwarf does not carry: dwarf 1 no lantern, dwarf 2 no pickaxe, dwarf 3 neither.</summary>
    public static string[] ClearedSlots(int dwarf) => dwarf switch
    {
        1 => new[] { "Latern" },
        2 => new[] { "Pickaxe" },
        _ => new[] { "Pickaxe", "Latern" },
    };

    /// <summary>The sound of a talk animation (1 "Deal3", 2 "Deal4") for this dwarf, if any.</summary>
    public static string? TalkSound(int dwarf, int talk) => (dwarf, talk) switch
    {
        (1, 1) => "funnyspeech02",
        (2, 1) => "funnyspeech01",
        (2, 2) => "funnyspeech02",
        (3, 2) => "funnyspeech01",
        _ => null,
    };

    public override void Awake() => ClearAttachments();

    private void ClearAttachments()
    {
        var skeleton = Game_Controller.SkeletonOf(gameObject);
        if (skeleton == null) return;
        foreach (var slot in ClearedSlots(dwarfNr)) skeleton.SetAttachment(slot, null);
    }

    public override void Update()
    {
        if (!getOut) WalkIn();
        else WalkOut();
    }

    private void WalkIn()
    {
        if (!where.Exists()) return;
        var target = where!.transform.position;
        transform.position = Vector3.Lerp(transform.position, target, speed);
        if (transform.position.X >= target.X + 1f || !canPlayAnim) return;
        canPlayAnim = false;
        if (canPlayDust)
        {
            canPlayDust = false;
            Game_Controller.Spawn(dust, transform);
            Game_Controller.Sound("brake01");
            if (dwarfNr == 2 && canShowTexts) Game_Controller.Show(textCloud, true);
        }
        Talk();
    }

    private void Talk()
    {
        var talk = Rand.Int(1, 2);
        var sound = TalkSound(dwarfNr, talk);
        if (sound != null) Game_Controller.Sound(sound);
        Game_Controller.PlayThen(gameObject, talk == 1 ? "Deal3" : "Deal4", () =>
        {
            ClearAttachments();
            // once sent out the dwarf walks; a talk ending late must not start another
            if (!getOut) canPlayAnim = true;
        });
    }

    private void WalkOut()
    {
        if (!outOfScene.Exists()) return;
        var target = outOfScene!.transform.position;
        transform.position = Vector3.Lerp(transform.position, target, speed * 0.3f);
        if (dwarfNr != 2 || transform.position.X <= target.X - 1f || !heroCanGo) return;
        heroCanGo = false;
        var outro = outroManager.Exists() ? outroManager : GameObject.Find(Outro_Manager.ObjectName)?.GetComponent<Outro_Manager>();
        if (outro == null) return;
        outro.StartCoroutine(outro.MoveHero());
        var heroHolder = outro.hero;
        var figure = heroHolder.Exists() ? heroHolder!.GetComponentInChildren<Engine.Animation.ISkeletonComponent>(true) as Component : null;
        Game_Controller.Play(figure?.gameObject, "Walk", true);
    }
}
