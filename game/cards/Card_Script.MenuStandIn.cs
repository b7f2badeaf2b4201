using Cryptwick.Engine;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;

namespace Cryptwick.Cards;

// Temporary: the level prices, price badges and menu tap binding that the deck screen and the
// card info panel use, until the full card object brings them. Delete this file when Card_Script
// declares these members itself.
public sealed partial class Card_Script
{
    public int level1Price = 100, level2Price = 500, level3Price = 1000;
    public GameObject? goGemPrice, goCoinsPrice, goRedPrice, goYellowPrice, goBluePrice, goGreenPrice;
    public CardCollectionManager? cCManager;

    public override void Awake()
    {
        if (SceneManager.GetActiveScene().name != "Menu") return;
        cCManager = GameObject.Find(CardCollectionManager.ObjectName)?.GetComponent<CardCollectionManager>();
        DeckButtListener(0);
    }

    /// <summary>A tap on a collection card opens its popup.</summary>
    public void DeckButtListener(int id) => GetComponent<Button>()?.onClick.AddListener(() => cCManager?.ShowCardMenu(cardID));

    /// <summary>The play price at a level: teeth, coins, red, green, blue, yellow.</summary>
    public int[] DifferentPriceByLevels(int level) => new[] { priceGems, priceCoins, priceRed, priceGreen, priceBlue, priceYellow };

    /// <summary>The anvil show in the menu.</summary>
    public void LevelUpCardInMenu() { }
}
