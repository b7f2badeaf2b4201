using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Per-renderer shader values. The painter understands "_FillColor" and "_FillAlpha": the
/// renderer's colours are blended towards the fill colour by the fill alpha.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public void SetFloat(string name, float value) => _floats[name] = value;
    public void SetColor(string name, Color value) => _colors[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.clear;
    public bool isEmpty => _floats.Count == 0 && _colors.Count == 0;
    public void Clear() { _floats.Clear(); _colors.Clear(); }

    internal void CopyFrom(MaterialPropertyBlock other)
    {
        Clear();
        foreach (var kv in other._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in other._colors) _colors[kv.Key] = kv.Value;
    }
}
