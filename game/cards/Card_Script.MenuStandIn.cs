using Cryptwick.Engine;

namespace Cryptwick.Cards;

// Temporary: the level prices and price badges the card info panel reads, until the full card
// object brings them. Delete this file when Card_Script declares these members itself.
public sealed partial class Card_Script
{
    public int level1Price = 100, level2Price = 500, level3Price = 1000;
    public GameObject? goGemPrice, goCoinsPrice, goRedPrice, goYellowPrice, goBluePrice, goGreenPrice;

    /// <summary>The play price at a level: teeth, coins, red, green, blue, yellow.</summary>
    public int[] DifferentPriceByLevels(int level) => new[] { priceGems, priceCoins, priceRed, priceGreen, priceBlue, priceYellow };

    /// <summary>The anvil show in the menu.</summary>
    public void LevelUpCardInMenu() { }
}
