using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>The ghost over a tapped grave: it rises out of it swaying, and fades before its 3 s are up.</summary>
public sealed class GraveGhost : Behaviour
{
    private const float Rise = 70f;

    private Vector3 _from;
    private float _age;

    public override void Start() => _from = transform.localPosition;

    public override void Update()
    {
        _age += Time.deltaTime;
        var t = Math.Min(1f, _age / Graveyard_Manager_Script.GhostSeconds);
        var up = 1 - (1 - t) * (1 - t);
        transform.localPosition = _from + new Vector3(8f * MathF.Sin(_age * 4f), 20f + Rise * up, 0);
        if (GetComponent<Image>() is { } image)
            image.color = image.color.WithAlpha(Math.Min(1f, _age / 0.3f) * Math.Clamp((1f - t) / 0.3f, 0f, 1f));
    }
}
