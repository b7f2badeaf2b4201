using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Plays each effect template on its stage, and again a moment after the last copy removed itself.</summary>
public sealed class EffectTemplatesShowcase : Behaviour
{
    /// <summary>One template, the stage it plays on, and its first delay.</summary>
    public sealed record Stage(GameObject Template, Transform Place, float FirstDelay);

    public const float Pause = 0.6f;

    public List<Stage> stages = new();

    private readonly List<float> _due = new();

    public override void OnEnable()
    {
        _due.Clear();
        foreach (var s in stages)
        {
            foreach (var child in s.Place.children.ToArray()) GameObject.Destroy(child.gameObject);
            _due.Add(Time.time + s.FirstDelay);
        }
    }

    public override void Update()
    {
        for (var i = 0; i < stages.Count; i++)
        {
            var s = stages[i];
            if (s.Place.childCount > 0) { _due[i] = Time.time + Pause; continue; }
            if (Time.time < _due[i]) continue;
            GameObject.Instantiate(s.Template, s.Place);
        }
    }
}
