using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>
/// The boss reward popup: the paid teeth rise and fade; 5 s later, when the raised reward was not
/// paid, a hint names it; the popup removes itself after 10 s. The small form the menu screens replace.
/// </summary>
public sealed class TeetCountPreview_Script : Behaviour
{
    public Text? normalTeethText;
    public Text? bonusTeethText;
    public GameObject? mainPart, hintPart;
}
