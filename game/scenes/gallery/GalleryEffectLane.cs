using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// One lane of an effects page: every <see cref="period"/> seconds it plays the next of its named
/// acts on its stand-in and shows the act's name on its label.
/// </summary>
public sealed class GalleryEffectLane : Behaviour
{
    public float period = 2.5f;
    /// <summary>Seconds before the first act, to keep the lanes of a page out of step.</summary>
    public float delay;
    public Text? label;
    public string title = "";
    public List<(string name, Func<IEnumerator?> play)> acts = new();

    private float _clock;
    private int _next;

    public override void OnEnable() => _clock = period - delay;

    public override void Update()
    {
        if (acts.Count == 0) return;
        _clock += Time.deltaTime;
        if (_clock < period) return;
        _clock = 0f;
        var (name, play) = acts[_next];
        _next = (_next + 1) % acts.Count;
        if (label != null) label.text = title.Length == 0 ? name : $"{title}\n{name}";
        var sequence = play();
        if (sequence != null) StartCoroutine(sequence);
    }
}
