using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Replays the icon-flight demos of the gallery every few seconds, slightly staggered.</summary>
public sealed class IconFlightsShowcase : Behaviour
{
    /// <summary>One demo: where it starts, its delay within a round, what it does.</summary>
    public sealed record Demo(Vector3 At, float Delay, Action<IconFlightsShowcase, Vector3> Play);

    public const float Every = 3.2f;

    public SFX_Manager? sfx;
    public BattlefieldInfoManager? texts;
    public Transform? canvas;
    public List<Demo> demos = new();

    private BattlefieldInfoManager? _borrowed;
    private Transform? _borrowedCanvas;

    public override void OnEnable()
    {
        // flights cut short when the page was hidden are cleared away
        if (sfx != null)
            foreach (var child in sfx.transform.children.ToArray()) GameObject.Destroy(child.gameObject);
        // the "+N" texts go through the scene's manager, whichever page made it: show them here
        _borrowed = BattlefieldInfoManager.Instance ?? texts;
        if (_borrowed != null)
        {
            _borrowedCanvas = _borrowed.canvasTransform;
            _borrowed.canvasTransform = canvas;
        }
        StartCoroutine(Rounds());
    }

    public override void OnDisable()
    {
        if (_borrowed.Exists()) _borrowed!.canvasTransform = _borrowedCanvas;
        _borrowed = null;
    }

    private IEnumerator Rounds()
    {
        while (true)
        {
            var start = Time.time;
            foreach (var demo in demos.OrderBy(d => d.Delay))
            {
                while (Time.time - start < demo.Delay) yield return null;
                demo.Play(this, demo.At);
            }
            yield return new WaitForSeconds(Every - (Time.time - start));
        }
    }

    /// <summary>A spawner sequence started here, as a caller would.</summary>
    public void Run(IEnumerator sequence) => StartCoroutine(sequence);

    /// <summary>One icon with a pop-and-fly variant run on the spawner, flying to a named counter.</summary>
    public void Variant(GameObject? template, Vector3 at, string to, Func<Effect_Plus, IEnumerator> variant)
    {
        var icon = Place(template, at, to);
        if (icon != null) sfx!.StartCoroutine(variant(icon));
    }

    /// <summary>One icon that runs its own gain (as the graveyard's does).</summary>
    public void StartOnIcon(GameObject? template, Vector3 at, string to) => Place(template, at, to)?.StartEffectPlus();

    /// <summary>Teeth knocked out of an enemy standing at <paramref name="at"/>.</summary>
    public void Teeth(Vector3 at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var tooth = Place(sfx?.gemIco, at + new Vector3(Rand.Float(-0.6f, 0.6f), 0, 0), "GemsIco");
            if (tooth != null) sfx!.StartCoroutine(tooth.EffectGemsFromEnemy());
        }
    }

    private Effect_Plus? Place(GameObject? template, Vector3 at, string to)
    {
        if (sfx == null || template == null || GameObject.Find(to) is not { } target) return null;
        var o = GameObject.Instantiate(template, sfx.transform);
        o.transform.position = at;
        var e = o.GetComponent<Effect_Plus>();
        if (e != null) e.where = target.transform.position;
        return e;
    }
}
