using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// What the menu's handlers need of the card collection and deck builder on the deck menu's
/// object: the hero it edits, its card information box and back button, its two views, and
/// the redraw of the collection.
/// </summary>
public interface IDeckBuilder
{
    /// <summary>The deck builder's hero name: "barbarian", "thief", "sorcerer" or "paladin".</summary>
    string hero { get; set; }

    GameObject? infoBox { get; }
    GameObject? backButton { get; }
    GameObject? cardsList { get; }
    GameObject? cardsUI { get; }

    void ShowPlayersCards();
}
