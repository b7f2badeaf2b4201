namespace Cryptwick.Battle;

/// <summary>
/// Coins (saved "coins", at most 9999), teeth (saved "gems") and the four rune counts: changing
/// and showing them, the falling icon of a spending, paying a card's price, and the refresh of
/// which hand cards can be paid for.
/// </summary>
public sealed partial class Game_Controller
{
    public const int CoinsCap = 9999;

    public int tPowerRed, tPowerGreen, tPowerBlue, tPowerYellow;
    public Cryptwick.Engine.UI.Text? redTPtext, greenTPtext, blueTPtext, yellowTPtext;

    public void UpdateCoins() { }

    public void UpdateGems() { }

    public void UpdateTPowers() { }

    public void CoinsCalc(int amount) { }

    public void GemsCalc(int amount) { }

    public void ChangeTPower(string kind, int amount) { }

    public void ChangeTPowerWithoutEffect(string kind, int amount) { }

    public void Transactions(string cardName, bool add) { }

    public void RefreshCards() { }
}
