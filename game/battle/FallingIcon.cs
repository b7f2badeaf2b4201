using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Battle;

/// <summary>A counter's icon dropping away and fading when the counter is spent, then removing itself.</summary>
public sealed class FallingIcon : Behaviour
{
    public float lifetime = 0.7f;
    /// <summary>World units the icon drops over its life.</summary>
    public float drop = 0.55f;

    private float _age;
    private Vector3 _start;
    private Image? _image;

    public override void Start()
    {
        _start = transform.position;
        _image = GetComponent<Image>();
    }

    public override void Update()
    {
        _age += Time.deltaTime;
        var t = Math.Min(1f, _age / lifetime);
        transform.position = _start + new Vector3(MathF.Sin(t * 5f) * 0.04f, -drop * t * t, 0);
        transform.localEulerAngles = transform.localEulerAngles with { Z = t * 35f };
        if (_image != null) _image.color = _image.color.WithAlpha(1f - t);
        if (_age >= lifetime) GameObject.Destroy(gameObject);
    }
}
