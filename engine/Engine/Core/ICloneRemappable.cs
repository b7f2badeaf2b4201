namespace Cryptwick.Engine;

/// <summary>
/// A field value that refers to scene objects and must point at the copies when its owner is
/// cloned (for example a button's persistent click listeners).
/// </summary>
public interface ICloneRemappable
{
    /// <summary>A copy whose references go through <paramref name="map"/> (originals to copies).</summary>
    object CloneRemapped(Func<object, object> map);
}
