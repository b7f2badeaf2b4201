using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>A revealed bomb's countdown: exchanges left before it explodes; its icon's text shows it.</summary>
public sealed class BombItem : Behaviour
{
    public int countdown;

    /// <summary>Shows the countdown in the first text of the icon.</summary>
    public void ShowCountdown()
    {
        var text = BoardObjects.FirstText(gameObject);
        if (text != null) text.text = countdown.ToString();
    }

    public void DestroyBomb() => GameObject.Destroy(gameObject);
}
