using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Animation;

/// <summary>The figure's changeable parts: what each slot shows, its colour and its facing.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, string?> _attachments = new(StringComparer.Ordinal);
    private readonly SkeletonData _data;

    internal Skeleton(SkeletonData data)
    {
        _data = data;
        SetToSetupPose();
    }

    public SkeletonData Data => _data;
    public float r = 1, g = 1, b = 1, a = 1;
    /// <summary>-1 faces the figure the other way.</summary>
    public float ScaleX = 1;
    public string? Skin;

    public Color Color => new(r, g, b, a);

    public void SetColor(Color c) { r = c.r; g = c.g; b = c.b; a = c.a; }

    /// <summary>Shows <paramref name="attachmentName"/> in the slot, or nothing when null.</summary>
    public void SetAttachment(string slotName, string? attachmentName) => _attachments[slotName] = attachmentName;

    public string? GetAttachment(string slotName) => _attachments.TryGetValue(slotName, out var a) ? a : null;

    public bool HasSlot(string slotName) => _data.Slots.ContainsKey(slotName) || _attachments.ContainsKey(slotName);

    public void SetSkin(string? skin) => Skin = skin;

    public void SetToSetupPose()
    {
        _attachments.Clear();
        foreach (var kv in _data.Slots) _attachments[kv.Key] = kv.Value;
    }

    internal Skeleton Copy()
    {
        var s = new Skeleton(_data) { r = r, g = g, b = b, a = a, ScaleX = ScaleX, Skin = Skin };
        foreach (var kv in _attachments) s._attachments[kv.Key] = kv.Value;
        return s;
    }
}
