using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>
/// One card of the run. This is the small form the card screens replace: its id, its six prices
/// and its play flags, which the battle reads to pay for it and to decide whether it can be played.
/// </summary>
public sealed partial class Card_Script : Behaviour
{
    /// <summary>1 to 35; 666 for a card that lives for one run only.</summary>
    public int cardID;
    /// <summary>Played since the last shuffle.</summary>
    public bool cardWasPlayed;
    /// <summary>Leaves the deck at the next shuffle.</summary>
    public bool removeFromDeck;
    public int priceGems, priceCoins, priceRed, priceYellow, priceBlue, priceGreen;
    /// <summary>Picked up in a room.</summary>
    public bool item;
    /// <summary>Card level 0 to 3.</summary>
    public int cardLevel;
}
