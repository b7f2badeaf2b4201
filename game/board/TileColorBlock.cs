using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Board;

/// <summary>The state colours of a tile's button, recorded at a build and put back when the room is cleared.</summary>
public readonly record struct TileColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static TileColorBlock Of(Selectable s) => new(s.normalColor, s.highlightedColor, s.pressedColor, s.disabledColor);

    public void ApplyTo(Selectable s)
    {
        s.normalColor = Normal;
        s.highlightedColor = Highlighted;
        s.pressedColor = Pressed;
        s.disabledColor = Disabled;
        s.interactable = s.interactable; // re-tint with the restored colours
    }
}
