using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>Shows a companion's value panel exactly while the companion's figure is on stage.</summary>
public sealed class ShownWithFigure : Behaviour
{
    public GameObject? figure;
    public GameObject? content;

    public override void LateUpdate()
    {
        if (!content.Exists()) return;
        var shown = figure.Exists() && figure!.activeSelf;
        if (content!.activeSelf != shown) content.SetActive(shown);
    }
}
