using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>
/// The run's deck and hand, on the object "Cards Manager". This is the small form the card screens
/// replace: it builds the deck from the hero's deck string, deals and parks cards, and keeps the
/// draw pointer; card effects and dragging belong to the full card play.
/// </summary>
public sealed class Cards_Manager : Behaviour
{
    /// <summary>The run's card objects in draw order.</summary>
    public GameObject[] deck = Array.Empty<GameObject>();
    /// <summary>Index of the next card to draw.</summary>
    public int cardOnTop;
    /// <summary>A drawn card is still moving to its slot.</summary>
    public bool cardOnMove;
    /// <summary>The sorcerer's skill control.</summary>
    public GameObject? sorcererSkill;
    /// <summary>"Cards Hideout": where cards wait out of sight.</summary>
    public GameObject? cardsHideout;

    public void CManagerStart() { }

    public void ShuffleDeck() { }

    public void HideCards() { }

    public void SetCardLevels() { }

    public bool IsInteractable(GameObject card) => true;

    public void NextCardDiscard(float waitTime, string how) { }

    public void DiscardHand() { }

    public void AddCardToDeck(GameObject newCard) { }
}
