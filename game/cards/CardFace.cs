using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The name plate of a card: the card's name in the player's language at the card's level,
/// written again whenever the level changes (a level-up in the run or in the menu).
/// </summary>
public sealed class CardFace : Behaviour
{
    public Text? nameText;
    /// <summary>For a picture of a card that has no card behaviour (the card info): the id and level to name.</summary>
    public Func<(int id, int level)>? pictureOf;
    private int _shownId = -1, _shownLevel = -1;

    public override void Start() => Refresh();

    public override void LateUpdate() => Refresh();

    /// <summary>Writes the name when the card's id or level differs from what the plate shows.</summary>
    public void Refresh()
    {
        var card = GetComponent<Card_Script>();
        if (!nameText.Exists()) return;
        (int id, int level) shown;
        if (card != null) shown = (card.cardID, card.cardLevel);
        else if (pictureOf != null) shown = pictureOf();
        else return;
        if (shown.id == _shownId && shown.level == _shownLevel) return;
        (_shownId, _shownLevel) = shown;
        var name = shown.id == 666 ? TemporaryName(gameObject.name) : NameOf(shown.id, shown.level);
        nameText!.text = name;
        // long names take a smaller letter, so that two lines fit the plate
        nameText.fontSize = name.Length <= 9 ? LargeLetter : name.Length <= 12 ? MiddleLetter : SmallLetter;
    }

    public const int LargeLetter = 20, MiddleLetter = 17, SmallLetter = 15;

    /// <summary>A temporary card is named by its kind ("Card REDDOWN" reads the key "card666_REDDOWN").</summary>
    public static string TemporaryName(string objectName) => I18n.Fields["card666_" + Art.CardFaceArt.Kind(objectName)];

    /// <summary>The text key of a card's name at a level 0 to 3: card + three-digit id + name + level 1 to 4 + level.</summary>
    public static string NameKey(int cardID, int cardLevel) => "card" + cardID.ToString("000") + "name" + (Math.Clamp(cardLevel, 0, 3) + 1) + "level";

    public static string NameOf(int cardID, int cardLevel) => I18n.Fields[NameKey(cardID, cardLevel)];
}
