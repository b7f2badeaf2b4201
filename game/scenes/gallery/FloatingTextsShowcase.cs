using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Keeps the floating-texts page busy: each kind of text comes up again on its own beat.</summary>
public sealed class FloatingTextsShowcase : Behaviour
{
    /// <summary>One kind of text: how to make it, where, how often.</summary>
    public sealed record Row(Action<BattlefieldInfoManager, string, Vector3> Create, string Sample, Vector3 At, float Every);

    public BattlefieldInfoManager? manager;
    public List<Row> rows = new();

    private readonly List<float> _due = new();

    public override void OnEnable()
    {
        // a page shown again starts every row at once, a little staggered
        _due.Clear();
        for (var i = 0; i < rows.Count; i++) _due.Add(Time.time + 0.12f * i);
    }

    public override void Update()
    {
        if (manager == null) return;
        for (var i = 0; i < rows.Count; i++)
        {
            if (Time.time < _due[i]) continue;
            rows[i].Create(manager, rows[i].Sample, rows[i].At);
            _due[i] = Time.time + rows[i].Every;
        }
    }
}
