using System.Collections;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Battle;

/// <summary>
/// The battle controller of the dungeon scene, on the object "Game Controller": the whole state
/// of the current run (hero, boss, minion, mercenary, currencies, tallies, the room counter and
/// the flags that sequence rooms, exchanges and pauses). Every other behaviour of the scene finds
/// it by that name and changes it through its operations or by writing its fields.
/// This file: starting or continuing a run, entering and leaving rooms, the back key, the hero's
/// death and the game-over screens.
/// </summary>
public sealed partial class Game_Controller : Behaviour
{
    /// <summary>The deck counter: cards not yet played, "/", cards of the run.</summary>
    public Text? cardsCounter;
    public int bossAttackCounter;
    /// <summary>Tooth sign shown at the boss portrait on every boss strike.</summary>
    public GameObject? toothplus;
    public GameObject? teetBonusPreview;
    /// <summary>The hero-levels string of the run's hero (character 4 is read by the hero skills).</summary>
    public string heroLevelString = "";
    public Outro_Manager? outroManager;
    /// <summary>The room being built is the one restored from the snapshot.</summary>
    public bool roomAfterLoad;
    /// <summary>Runes still lying on the room's tiles.</summary>
    public int tpInRoom = 1;

    // the run's tallies: lost lives and damage are negative sums until the run ends
    public int gameCoins, gameTeeth, gameTiles, gameKills, gameRooms, gameLoot, gameLives, gameDamage;
    // the previous records, filled only when this run beats them
    public int gameCoinsOR, gameTeethOR, gameTilesOR, gameKillsOR, gameRoomsOR, gameLootOR, gameLivesOR, gameDamageOR;

    public GameObject? trophyScreen;
    public GameObject? shrineFull, shrineEmpty;
    /// <summary>The next room gets a shrine.</summary>
    public bool buildShrine;
    public GameObject? redTPfalling, greenTPfalling, blueTPfalling, yellowTPfalling, coinFalling, gemFalling;
    /// <summary>Five tunnel flags of this run.</summary>
    public string usedTunnels = "00000";
    /// <summary>One hand card may be dropped per room.</summary>
    public bool canDropCard = true;
    /// <summary>A map panel is open: the back key must not open the pause map.</summary>
    public bool pause;
    /// <summary>The open pause panel may be closed with the back key.</summary>
    public bool canUnpause;
    /// <summary>The back key is ignored until the game time passes this.</summary>
    public float timeToEscape;
    /// <summary>The room's key has been found.</summary>
    public bool key;
    public GameObject? barbar, sorcerer, thief, paladin;
    /// <summary>"barbar", "sorcerer", "thief" or "paladin".</summary>
    public string heroType = "";
    /// <summary>Carries the input lock.</summary>
    public GameObject? blockingCanvas;
    /// <summary>What started the current exchange: "tile" or "button".</summary>
    public string turnBy = "";
    public GameObject? attackButton;
    /// <summary>The animated flag above the attack button.</summary>
    public GameObject? attackButtonAnimation;
    /// <summary>"hidden" (flag up) or "active" (flag down) once the run has started.</summary>
    public string attackBStatus = "idle";
    public GameObject? tips;
    public Text? gemsText;
    /// <summary>The sand-glass shown on a tapped tile while the boss sleeps.</summary>
    public GameObject? glassTimes;
    public GameObject? detonation;
    /// <summary>The next room entered is the run's first.</summary>
    public bool firstRoomNow = true;
    public GameObject? dDoorOpened;
    public GameObject? coin;
    /// <summary>The dungeon map's object "Rooms".</summary>
    public GameObject? rooms;
    /// <summary>Number of the current room in the run, 0 for the first.</summary>
    public int roomsCounter;
    public Cards_Manager? cardManager;
    public Boss_Skill_Script? bossSkill;
    public SystemTools? systemTools;
    public GameObject? playerChar;
    /// <summary>Status badge groups, hidden while walking out of a room.</summary>
    public GameObject? playerStatuses, mercenaryStatuses;
    /// <summary>The tiles' normal colours.</summary>
    public ButtonColorSet buttBasicColors = new();
    public int nrMax, nrMin;
    public GameObject? againButton;
    public Button? toEndMapButton;
    public GameObject? exitToMainMenuButton;
    public GameObject? gameoverBones, gameoverBonesBackground, gameoverPaper;
    /// <summary>The exit door has been revealed in this room.</summary>
    public bool doorsDiscovered;
    public GameObject? attemptCircle;
    public int doorOnNumber, bossOnNumber;
    public Text? coinsText;
    public Text? attemptCounter;

    public override void Start() { }

    public override void Update() { }

    public void NewRoom() { }

    public void EnterDoor() { }

    public void PlayerIsDead() { }

    public void EndOfGame(string whatToDo) { }

    public IEnumerator CharacterWalk(GameObject what, string where) { yield break; }

    public IEnumerator MoveCharacterIco(GameObject what, string where) { yield break; }
}
