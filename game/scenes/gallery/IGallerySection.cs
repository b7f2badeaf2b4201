using Cryptwick.Engine;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// One page of the development gallery (figures, effects, ...). Pages are found by type, so a
/// new kit only adds its own page.
/// </summary>
public interface IGallerySection
{
    /// <summary>Pages are shown in this order.</summary>
    int Order { get; }
    string Title { get; }

    /// <summary>Builds the page's objects under <paramref name="page"/> (world origin, 7.2 x 12.8 units; a canvas is at hand for labels).</summary>
    void Build(Transform page, Transform canvas);
}
