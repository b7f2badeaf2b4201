using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>The digger dwarf: walks in to the middle, stops with a puff and keeps talking until the hero leaves.</summary>
public sealed class DwarfHelper : Behaviour
{
    public GameObject? dust;
    /// <summary>The dig sign beside the dwarf.</summary>
    public GameObject? digIcon;
    /// <summary>Walking target: the start with x set to 0.</summary>
    public Vector3 where;
    public bool canShowDigIcon = true;
    public bool canPlayAnim = true;
    public bool canPlayDust = true;

    public override void Start()
    {
        var start = GameObject.Find(SceneObjects.DwarfHelperStart);
        if (start != null) transform.position = start.transform.position;
        where = transform.position;
        Log.Info("X=" + where.X);
        where.X = 0f;
    }

    public override void Update()
    {
        transform.position = Mathf2.Lerp(transform.position, where, 0.03f);
        if (transform.position.X >= 1f || !canPlayAnim) return;
        canPlayAnim = false;
        if (canPlayDust)
        {
            canPlayDust = false;
            BoardObjects.Spawn(dust, transform);
            SoundsFX.Instance?.Play("brake01");
            if (canShowDigIcon) digIcon?.SetActive(true);
        }
        var one = Rand.Int(1, 2) == 1;
        SoundsFX.Instance?.Play(one ? "funnyspeech01" : "funnyspeech02");
        BoardObjects.PlayThen(gameObject, one ? "Deal1" : "Deal2", () => canPlayAnim = true);
    }
}
