using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tutorial;

/// <summary>A card that is nearly payable glows softly while this is switched on; switched off, its face is plain again.</summary>
public sealed class CardBeckon : Behaviour
{
    public Color glow = new(1f, 0.86f, 0.45f);
    private float _clock;

    public override void OnEnable() => _clock = 0f;

    public override void Update()
    {
        _clock += Time.deltaTime;
        var t = 0.5f - 0.5f * MathF.Cos(_clock * MathF.Tau / 1.2f);
        Face(Color.Lerp(Color.white, glow, t));
    }

    public override void OnDisable() => Face(Color.white);

    private void Face(Color c)
    {
        var face = GetComponent<Image>();
        if (face != null) face.color = c;
    }
}
