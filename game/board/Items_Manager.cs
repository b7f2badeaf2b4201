using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// The item catalog on "Items Manager": reveals what a tapped tile hides, binds the icon's tap
/// handler, runs the handlers, the previews and the info panels. Its timed sequences run on
/// this object, so they go on after an icon is gone.
/// </summary>
public sealed partial class Items_Manager : Behaviour
{
    public const string ObjectName = "Items Manager";

    public GameObject? itemInfo, potionHealthInfo, shield01Info, chestInfo, trap01Info, sword01Info, poison01Info,
        magnet01Info, bomb01Info, coconInfo, webInfo, purseInfo, minionInfo, steroidsInfo, rainbowHoleInfo, thiefInfo,
        moonstoneInfo, woodooInfo, rootInfo, loteryInfo, bwireInfo, whornInfo, idolInfo, mirrorInfo, magicfireInfo,
        reflectInfo, keyInfo, doorInfo;
    public GameObject? signalIcoSword, signalIcoShield;
    public GameObject? magicCloud;
    public GameObject? dustCloud;
    public Game_Controller? gControl;
    public Dungeon_Room? room;
    public Cards_Manager? cardManager;
    public SFX_Manager? sfxManager;
    public GameObject? coin, coinDown, gem;
    public GameObject? netEffect;
    public GameObject? trap01Effect;
    public GameObject? bossIcon, doorIcon, chestIcon, trap01Icon, minion01Icon, shield01Icon, sword01Icon, potionH01Button,
        heartIco, poison01Icon, magnet01Icon, bomb01Icon, cardIcon, webIcon, purseIcon, coconIcon, steroidsIcon, holeIcon,
        thiefIcon, moonstoneIcon, woodooIcon, rootIcon, loteryIcon;
    /// <summary>Pulls left on the lottery machine; passed on to the next machine of the run.</summary>
    public int loteryRounds = 5;
    public GameObject? wireIcon, hornIcon, idolIcon, mirrorIcon, fireIcon, switchIcon, xCardIcon;

    public override void Awake() => FindNeighbours();

    public override void Start() => FindNeighbours();

    private void FindNeighbours()
    {
        gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        room ??= BoardObjects.FindComponent<Dungeon_Room>(Dungeon_Room.ObjectName);
        cardManager ??= BoardObjects.FindComponent<Cards_Manager>(Cards_Manager.ObjectName);
        sfxManager ??= BoardObjects.FindComponent<SFX_Manager>(SFX_Manager.ObjectName);
    }

    private Game_Controller Gc
    {
        get
        {
            FindNeighbours();
            return gControl ?? throw new InvalidOperationException("the item manager has no run controller");
        }
    }

    // ---------------------------------------------------------------- shared steps

    private GameObject TileObject(int buttNr) => room!.roomArrayV[buttNr];

    private Tile_script? TileOf(int buttNr) => TileObject(buttNr).GetComponent<Tile_script>();

    /// <summary>The tile as the scene object found by its name (where an effect is placed by name).</summary>
    private GameObject TileByName(int buttNr) => GameObject.Find(TileObject(buttNr).name) ?? TileObject(buttNr);

    private Vector3 TilePosition(int buttNr) => TileObject(buttNr).transform.position;

    private Vector3 TilePositionByName(int buttNr) => TileByName(buttNr).transform.position;

    private static void Sound(string name) => SoundsFX.Instance?.Play(name);

    private void MagicCloudOn(int buttNr) => BoardObjects.Spawn(magicCloud, TileObject(buttNr).transform);

    private void Loot() => Gc.gameLoot += 1;

    /// <summary>Coin gain: the saved coins grow, the run counts them, the counter caps and refreshes.</summary>
    private void CoinGain(int n)
    {
        SavedKeys.Coins.Set(SavedKeys.Coins.Get() + n);
        Gc.gameCoins += n;
        Gc.UpdateCoins();
    }

    private void CoinFlight(int n, int buttNr) => BoardFx.CGupEffects(this, "C", n, TilePosition(buttNr));

    private void ToothFlight(int n, int buttNr) => BoardFx.CGupEffects(this, "E", n, TilePosition(buttNr));

    private void ToothGain(int n) => Gc.GemsCalc(n);

    /// <summary>One rune of a random colour, flown from the tile to its counter.</summary>
    private void RuneGain(int buttNr)
    {
        var power = TilePowers.All[Rand.Int(1, 4) - 1];
        Gc.ChangeTPower(power, 1);
        BoardFx.TPupEffects(this, TilePowers.Letter(power), 1, TilePosition(buttNr));
    }

    private static void CameraShake() => BoardFx.Shake(0.015f, 0.15f, 0.1f);

    /// <summary>Creates an icon under the tile and binds its tap handler with (icon, tile number).</summary>
    private GameObject? Icon(GameObject? template, int buttNr, Action<GameObject, int>? handler)
    {
        var icon = BoardObjects.Spawn(template, TileObject(buttNr).transform);
        if (icon != null && handler != null) Bind(icon, buttNr, handler);
        return icon;
    }

    private static void Bind(GameObject icon, int buttNr, Action<GameObject, int> handler)
    {
        var button = BoardObjects.FirstButton(icon);
        button?.onClick.AddListener(() => handler(icon, buttNr));
    }

    /// <summary>Cures the hero's poison with its sound, badge and text.</summary>
    private void CurePoison()
    {
        var gc = Gc;
        Sound("heal01");
        gc.pPoisoned = 0;
        if (gc.poisonCounterText != null) gc.poisonCounterText.text = "0";
        gc.poisonCounter?.SetActive(false);
    }

    private void StatFlight(string what, GameObject? target, Vector3 from) => BoardFx.HADeffects(this, what, target, 1, from);
}
