using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta.Collection;

/// <summary>The two-button popup on a collection card: put it in the deck (or take it out), or read its info.</summary>
public sealed class CardMenu : Behaviour
{
    public Button? deckButt;
    public Button? infoButt;

    /// <summary>The card the popup sits on.</summary>
    private int CardId => transform.parent?.gameObject.GetComponent<Card_Script>()?.cardID ?? 0;

    private static CardCollectionManager? Manager =>
        GameObject.Find(CardCollectionManager.ObjectName)?.GetComponent<CardCollectionManager>();

    public void SetCDButtons()
    {
        infoButt?.onClick.AddListener(InfoListener);
        deckButt?.onClick.AddListener(() => Manager?.OperateWithCard(CardId));
    }

    /// <summary>Opens the card info for the card under the popup; the deck screen's back button hides meanwhile.</summary>
    public void InfoListener()
    {
        var manager = Manager;
        if (manager == null) return;
        var id = CardId;
        // the popup's job is done once the info covers the grid
        CardCollectionManager.ClosePopup();
        manager.OpenCardInfo(id);
    }
}
