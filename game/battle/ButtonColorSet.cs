using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Battle;

/// <summary>A button's four tint colours, kept as one set so tiles can be put back to their normal look.</summary>
public sealed class ButtonColorSet
{
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.55f, 0.55f, 0.55f, 0.8f);

    public void ApplyTo(Selectable s)
    {
        s.normalColor = normalColor;
        s.highlightedColor = highlightedColor;
        s.pressedColor = pressedColor;
        s.disabledColor = disabledColor;
    }
}
