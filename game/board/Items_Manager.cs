using System.Collections;
using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>
/// The item catalog on "Items Manager": reveals what a tapped tile hides, binds the icon's tap
/// handler, runs the handlers, the previews and the info panels.
/// </summary>
public sealed partial class Items_Manager : Behaviour
{
    public GameObject? itemInfo, potionHealthInfo, shield01Info, chestInfo, trap01Info, sword01Info, poison01Info,
        magnet01Info, bomb01Info, coconInfo, webInfo, purseInfo, minionInfo, steroidsInfo, rainbowHoleInfo, thiefInfo,
        moonstoneInfo, woodooInfo, rootInfo, loteryInfo, bwireInfo, whornInfo, idolInfo, mirrorInfo, magicfireInfo,
        reflectInfo, keyInfo, doorInfo;
    public GameObject? signalIcoSword, signalIcoShield;
    public GameObject? magicCloud;
    public GameObject? dustCloud;
    public Dungeon_Room? room;
    public GameObject? coin, coinDown, gem;
    public GameObject? netEffect;
    public GameObject? trap01Effect;
    public GameObject? bossIcon, doorIcon, chestIcon, trap01Icon, minion01Icon, shield01Icon, sword01Icon, potionH01Button,
        heartIco, poison01Icon, magnet01Icon, bomb01Icon, cardIcon, webIcon, purseIcon, coconIcon, steroidsIcon, holeIcon,
        thiefIcon, moonstoneIcon, woodooIcon, rootIcon, loteryIcon;
    public int loteryRounds = 5;
    public GameObject? wireIcon, hornIcon, idolIcon, mirrorIcon, fireIcon, switchIcon, xCardIcon;

    // reveal
    public void CheckItems(int buttNr) { }

    // tap handlers
    public void Key(GameObject item, int buttNr) { }
    public void Chest(GameObject chest, int buttNr) { }
    public void Shield(GameObject item, int buttNr) { }
    public void Sword(GameObject item, int buttNr) { }
    public void HealthPotion(GameObject item, int buttNr) { }
    public void Cocon(GameObject item, int buttNr) { }
    public void Purse(GameObject item, int buttNr) { }
    public void Steroids(GameObject item, int buttNr) { }
    public void Bonus(GameObject item, int buttNr) { }
    public void Trap(GameObject item, int buttNr) { }
    public void Poison(GameObject item, int buttNr) { }
    public void Magnet(GameObject item, int buttNr) { }
    public void Web(GameObject item, int buttNr) { }
    public void Minion(GameObject item, int buttNr) { }
    public void RHole(GameObject item, int buttNr) { }
    public void NoBonus(GameObject item, int buttNr) { }
    public void Moonstone(GameObject item, int buttNr) { }
    public void Woodoo(GameObject item, int buttNr) { }
    public void Lotery(GameObject item, int buttNr) { }
    public void EvilIdol(GameObject item, int buttNr) { }
    public void Bomb(GameObject item, int buttNr) { }

    // removal and shared sequences
    public void DeleteItem(GameObject itemX) { }
    public void DeleteWithEffect(GameObject itemX) { }
    public void DeleteTilePower(int buttNr) { }
    public void DeleteTileGlow(int buttNr) { }
    public IEnumerator ItemShake(int buttNr) { yield break; }
    public IEnumerator CoinsUp(int coins, int nr) { yield break; }
    public IEnumerator GemsUp(int coins, int nr) { yield break; }
    public IEnumerator MagnetVisual(bool shield, bool sword, string winner, Vector3 magnetPosition) { yield break; }

    // previews and info
    public IEnumerator ItemPreview(GameObject button) { yield break; }
    public IEnumerator CardPreview(int buttonNr, GameObject icon, GameObject newCardShow) { yield break; }
    public IEnumerator PowupPreview(int buttonNr, GameObject icon) { yield break; }
    public void ShowInfoAbout(string itemName) { }
}
