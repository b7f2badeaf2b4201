using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Cards;

/// <summary>
/// Playing a card: the tap listener bound by the card's name, the drag's play, and the two steps
/// every effect ends its checks with: the accepted play and the refusal.
/// </summary>
public sealed partial class Card_Script
{
    /// <summary>Binds the tap listener by the object name (a card never carries two). The index is not used.</summary>
    public void AddButtListener(int id)
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        var entry = CardCatalog.TappedAs(gameObject.name);
        if (entry == null) return;
        if (entry.Name == CardCatalog.TestCardName) Log.Info("Adding listener to TEST card.");
        button.onClick.AddListener(() =>
        {
            var manager = Manager();
            if (manager != null) entry.Effect(manager, gameObject);
        });
    }

    /// <summary>The drag's play: the effect of the catalog name, nothing else (no price test, no lock).</summary>
    public void PlayThisCard()
    {
        var entry = CardCatalog.Named(gameObject.name);
        var manager = Manager();
        if (entry != null && manager != null) entry.Effect(manager, gameObject);
    }

    /// <summary>An effect accepted the play: the card is played, the boss hears of it, the hero casts and the card flies to the centre.</summary>
    public void CardPlayed()
    {
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        cardWasPlayed = true;
        var boss = Controller()?.bossSkill;
        if (boss.Exists()) boss!.CheckSkill("cardplayed");
        Game_Controller.Sound("magic02");
        HeroCast(specialAnim ? "Special01" : "Spell");
        specialAnim = false;
        StartCoroutine(CardToCenter());
    }

    /// <summary>An effect refused the play: back to its slot, "incorrect01" and a shake.</summary>
    public void IncorrectPlay()
    {
        var anchor = Manager()?.SlotAnchor(cardPosition);
        if (anchor != null) transform.position = anchor.transform.position;
        Game_Controller.Sound("incorrect01");
        StartCoroutine(ShakeCard());
    }
}
