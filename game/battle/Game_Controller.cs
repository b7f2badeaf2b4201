using System.Collections;
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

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
    public const string ObjectName = IReactionsBattleController.ObjectName;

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
    /// <summary>The exit door, open and still closed.</summary>
    public GameObject? dDoorOpened, dDoorClosed;
    public GameObject? coin;
    /// <summary>The dungeon map's object "Rooms".</summary>
    public GameObject? rooms;
    /// <summary>Number of the current room in the run, 0 for the first.</summary>
    public int roomsCounter;
    /// <summary>The room builder on "Room".</summary>
    public Dungeon_Room? room;
    public Cards_Manager? cardManager;
    /// <summary>The rune rules on "Game Controller".</summary>
    public Tilepowers_manager? tilesManager;
    public Items_Manager? itemsManager;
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

    /// <summary>The hero templates by hero type.</summary>
    private GameObject? HeroTemplate(string type) => type switch
    {
        "barbar" => barbar,
        "sorcerer" => sorcerer,
        "paladin" => paladin,
        "thief" => thief,
        _ => null,
    };

    /// <summary>One value of the hero-levels string: the character's code - 48 (0 where the string is short).</summary>
    public static int LevelAt(string levels, int index) => index < levels.Length ? levels[index] - 48 : 0;

    private Rooms? Map => rooms.Exists() ? rooms!.GetComponent<Rooms>() : null;

    private static Room_Background? Backgrounds => GameObject.Find(Room_Background.ObjectName)?.GetComponent<Room_Background>();

    private static heroes_skill_manager? HeroSkill => GameObject.Find(heroes_skill_manager.ObjectName)?.GetComponent<heroes_skill_manager>();

    /// <summary>The scene start: a new run from the hero's levels, or the saved run continued; then the first room.</summary>
    public override void Start()
    {
        SavedKeys.Coins.Set(0);
        attackBStatus = "hidden";
        Play(attackButtonAnimation, "flag up", false);
        timeToEscape = Time.time + 1f;
        SavedKeys.Launch.Set(0);

        // a damaged snapshot is dropped here, and the run starts afresh
        if (RunSnapshot.KeepIfSound()) ContinueRun();
        else StartNewRun();

        minionLifeAmountMax = minionLifeAmount;
        minionAValueMax = minionAValue;
        minionDValueMax = minionDValue;

        rooms = GameObject.Find(Rooms.ObjectName);
        room = GameObject.Find(Dungeon_Room.ObjectName)?.GetComponent<Dungeon_Room>();
        itemsManager = GameObject.Find(Items_Manager.ObjectName)?.GetComponent<Items_Manager>();
        cardManager = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
        tilesManager = GetComponent<Tilepowers_manager>();
        bossSkill = GameObject.Find(Boss_Skill_Script.ObjectName)?.GetComponent<Boss_Skill_Script>();
        systemTools = GetComponent<SystemTools>();
        FindEffects();
        outroManager = GameObject.Find(Outro_Manager.ObjectName)?.GetComponent<Outro_Manager>();

        HeroSkill?.StartMe();
        Map?.StartMap();
        // the board's set-up ends with the deck, which calls NewRoom: the first room stands when this returns
        room?.StartMe();
    }

    private void StartNewRun()
    {
        heroType = SavedKeys.Hero.Get();
        heroLevelString = "";
        heroLevelString = SavedKeys.LevelsOf(heroType).Get();
        playerLifeAmount = LevelAt(heroLevelString, 0);
        Spawn(HeroTemplate(heroType), SceneObjects.PlayerGuy);

        UpdatePlayerLife();
        // from the default attack of 1 to the level's attack; gains greet the run with a "+"
        UpdatePlayerAttack(LevelAt(heroLevelString, 1) - 1);
        UpdatePlayerDeffense(LevelAt(heroLevelString, 2));

        gameCoins = LevelAt(heroLevelString, 3) * 10;
        SavedKeys.Coins.Set(gameCoins);

        tPowerRed = LevelAt(heroLevelString, 5);
        tPowerGreen = LevelAt(heroLevelString, 6);
        tPowerBlue = LevelAt(heroLevelString, 7);
        tPowerYellow = LevelAt(heroLevelString, 8);

        playerLifeAmountMax = playerLifeAmount;
        merLifeAmountMax = merLifeAmount;
        merAValueMax = merAValue;
        merDValueMax = merDValue;
    }

    /// <summary>The continued run: the snapshot's values come back (see <see cref="RunSnapshot"/>), then the hero and the counters.</summary>
    private void ContinueRun()
    {
        RunSnapshot.Restore(SnapshotStage.Run, this);
        firstRoomNow = false;
        roomAfterLoad = true;

        heroLevelString = SavedKeys.LevelsOf(heroType).Get();
        Spawn(HeroTemplate(heroType), SceneObjects.PlayerGuy);
        if (mercenary)
        {
            UpdateMercenaryLife();
            UpdateMercenaryAttack(0);
            UpdateMercenaryDeffense(0);
        }
        UpdatePlayerLife();
        UpdatePlayerAttack(0);
        UpdatePlayerDeffense(0);
    }

    /// <summary>The values of the continued run's first room and boss, put back when they are built.</summary>
    public int savedRoomKind, savedBossId, savedBossLife, savedBossAttack, savedBossDefence;

    internal void RestorePoison(int poison)
    {
        if (poison <= 0) return;
        Show(poisonCounter, true);
        pPoisoned = poison;
        SetText(poisonCounterText, pPoisoned.ToString());
    }

    internal void RestoreParalysis(int paralysis)
    {
        if (paralysis <= 0) return;
        Show(paralyzedCounter, true);
        pParalyzed = paralysis;
        SetText(paralyzedCounterText, pParalyzed.ToString());
    }

    internal void RestoreReflection(int level)
    {
        if (level <= 0) return;
        Show(reflectEffect, true);
        reflectLevel = level;
    }

    internal void RestoreHealingSpree(int level)
    {
        if (level <= 0) return;
        Show(healingSpree, true);
        hSpreeLevel = level;
    }

    /// <summary>A saved mercenary life above 0: the mercenary comes back beside the hero.</summary>
    internal void RestoreMercenary(int life)
    {
        if (life <= 0) return;
        Show(mercenaryPrfb, true);
        var figure = GameObject.FindWithTag(Tags.Sidekick);
        PlayThen(figure, "Jump", () => Play(figure, "Idle1", true));
        if (playerIco.Exists()) StartCoroutine(MoveCharacterIco(playerIco!, "Player pos2"));
        var backgrounds = Backgrounds;
        if (backgrounds != null)
        {
            backgrounds.Start();
            backgrounds.ScaleIfPossible(true);
        }
        mercenary = true;
        merLifeAmount = life;
    }

    /// <summary>The back key: opens the pause map, or closes it once it has unfolded.</summary>
    public override void Update()
    {
        if (!Input.GetKey(Key.Escape)) return;
        if (Time.time <= timeToEscape || playerLifeAmount < 1) return;
        if (!pause)
        {
            pause = true;
            Map?.PauseMap();
        }
        else if (canUnpause)
        {
            var buttons = GameObject.Find(Buttons_Manager.ObjectName)?.GetComponent<Buttons_Manager>();
            var pauseMap = GameObject.Find(SceneObjects.PauseMap);
            if (buttons != null && pauseMap != null) buttons.PauseMapOff(pauseMap);
        }
    }

    /// <summary>Prepares the next room: builds it at once when it is the first or the restored one, else opens the map first.</summary>
    public void NewRoom()
    {
        Log.Info("ROOM Number. " + roomsCounter);
        canDropCard = true;
        UpdatePlayerLife();
        BossAttribsDefinition();
        UpdateAttempts();
        UpdateCoins();
        UpdateGems();
        UpdateTPowers();
        var minionStood = minion;
        GameObject.Find(Minion_Script.ObjectName)?.GetComponent<Minion_Script>()?.DestroyMinion();
        minion = false;
        // a minion called after its boss fell leaves with the room: the boss's portrait goes back
        if (minionStood) MinionGone();
        monsterHidden = true;
        PlayTagged(Tags.Boss, "Sleep", true);

        if (!firstRoomNow && !roomAfterLoad)
        {
            // the between-rooms map opens in a second; closing it builds the room
            var map = Map;
            if (map != null) StartCoroutine(map.WaitBeforeLights());
            return;
        }
        if (roomAfterLoad) Log.Info("Mistnost byla naloadovana!");

        var dungeon = SavedKeys.Dungeon.Get();
        var bases = dungeon.Length > 0 ? SavedKeys.BasesNamed(dungeon).Get("") : "";
        foreach (var slot in bases)
        {
            if (slot - 48 != roomsCounter) continue;
            Log.Info("SHRINE in FIRST or LOADED room!");
            Show(shrineFull, true);
            Play(shrineFull, "drain", false);
            playerLifeAmountMax += 1;
            var heart = Spawn(BigHeartTemplate, playerChar.Exists() ? playerChar!.transform : null);
            if (heart != null) GameObject.Destroy(heart, 3f);
            Sound("heartbeat01");
            var n = playerLifeAmountMax - playerLifeAmount;
            ChangePlayerLife(n, "hospital");
            StatFlight("H", playerChar, n, PositionOf(shrineFull));
        }

        UpdateCoins();
        room?.CreateRoom();
        firstRoomNow = false;
    }

    /// <summary>Leaves the room through the door: the party walks out in a fade to dark and the next room is prepared.</summary>
    public void EnterDoor()
    {
        if (playerDead) return;
        // nothing of the room left behind may start a turn while the next one is prepared
        AttackButtons(false);
        Play(attackButtonAnimation, "flag up", false);
        HeroSkill?.HideSkill();
        Show(playerStatuses, false);
        Show(mercenaryStatuses, false);
        pause = true;
        canUnpause = false;
        minionSleepTime = 0;
        gameRooms += 1;
        Sound("dooropen02");

        var hero = GameObject.FindWithTag(Tags.Hero);
        if (hero != null)
        {
            Play(hero, "Walk", true);
            StartCoroutine(CharacterWalk(hero, "Player pos3"));
        }
        var digger = GameObject.FindWithTag(Tags.Digger);
        if (digger != null)
        {
            var dwarf = digger.GetComponent<DwarfHelper>();
            if (dwarf != null)
            {
                dwarf.canShowDigIcon = false;
                Show(dwarf.digIcon, false);
            }
            var turn = digger.transform.localEulerAngles;
            digger.transform.localEulerAngles = turn with { Y = (turn.Y + 180f) % 360f };
        }
        if (mercenary)
        {
            var sidekick = GameObject.FindWithTag(Tags.Sidekick);
            if (sidekick != null)
            {
                Play(sidekick, "Walk", true);
                StartCoroutine(CharacterWalk(sidekick, "Player pos3"));
            }
        }
        foreach (var door in GameObject.FindGameObjectsWithTag(Tags.RoomDoor)) GameObject.Destroy(door);
        doorsDiscovered = false;
        key = false;
        room?.DestroyRoom();
        cardManager?.HideCards();
        roomsCounter += 1;
        NewRoom();
    }

    /// <summary>A tally that beats its saved record becomes the record; the old one is kept for the statistics.</summary>
    private static void Record(int tally, SavedInt key, ref int oldRecord)
    {
        var record = key.Get();
        if (record >= tally) return;
        oldRecord = record;
        key.Set(tally);
    }

    /// <summary>The hero's death: the end of the run, its records and the death screen. Runs once per run.</summary>
    public void PlayerIsDead()
    {
        if (playerDead) return;
        playerDead = true;
        cardManager?.HideCards();
        Log.Info("Hra ukoncena a neulozena.");
        SavedKeys.SaveContinue.Set(0);
        HeroSkill?.HideSkill();

        // lost lives and damage are kept as negative sums during the run and recorded as sizes
        gameLives = Math.Abs(gameLives);
        gameDamage = Math.Abs(gameDamage);
        Record(gameCoins, SavedKeys.Records[0], ref gameCoinsOR);
        Record(gameTeeth, SavedKeys.Records[1], ref gameTeethOR);
        Record(gameTiles, SavedKeys.Records[2], ref gameTilesOR);
        Record(gameKills, SavedKeys.Records[3], ref gameKillsOR);
        Record(gameRooms, SavedKeys.Records[4], ref gameRoomsOR);
        Record(gameLoot, SavedKeys.Records[5], ref gameLootOR);
        Record(gameLives, SavedKeys.Records[6], ref gameLivesOR);
        Record(gameDamage, SavedKeys.Records[7], ref gameDamageOR);

        Show(attackButton, false);
        Show(attackButtonAnimation, false);
        attackBStatus = "hidden";
        if (cardManager != null) Show(cardManager.sorcererSkill, false);

        if (SavedKeys.RoomMaximum.Get() < roomsCounter) SavedKeys.RoomMaximum.Set(roomsCounter);
        SavedKeys.Dead.Set(SavedKeys.Dead.Get() + 1);

        Sound("monsterlaugh01");
        room?.InterButtsOff();
        Show(tips, false);

        Play(GameObject.FindWithTag(Tags.Hero), "Death", false);
        Show(againButton, true);
        Sound("dropbones");
        Shake();

        PlayThen(gameoverBones, "Drop", () =>
        {
            Play(gameoverBones, "Idle", true);
            UnblockInput();
            if (toEndMapButton.Exists()) toEndMapButton!.interactable = true;
        });

        tilesManager?.TPowerOff();
        SavedKeys.Dungeon.Set("");
        SavedKeys.Coins.Set(0);
    }

    /// <summary>The game-over screens: "map" (the death map), "recap" (the statistics paper), "exit" (to the menu).</summary>
    public void EndOfGame(string whatToDo)
    {
        switch (whatToDo)
        {
            case "map":
                if (toEndMapButton.Exists()) toEndMapButton!.gameObject.SetActive(false);
                Map?.EndMap();
                Show(gameoverBonesBackground, false);
                PlayThen(gameoverBones, "Out", UnblockInput);
                Sound("dropbones");
                break;
            case "recap":
            {
                Sound("unfold");
                var map = Map;
                var mapEnd = map?.mapEnd;
                // a second tap while the map folds would start the fold again, and the statistics would wait for it
                var press = mapEnd.Exists() ? mapEnd!.GetComponent<Button>() : null;
                if (press != null) press.interactable = false;
                if (map != null && map.roomsIcons.Exists() && map.hidePosition.Exists())
                    map.roomsIcons!.transform.position = map.hidePosition!.transform.position;
                var fold = mapEnd.Exists() ? mapEnd!.GetComponentInChildren<Engine.Animation.ISkeletonComponent>(true) as Component : null;
                PlayThen(fold?.gameObject, "Fold", () =>
                {
                    Show(gameoverPaper, true);
                    Show(mapEnd, false);
                    Show(exitToMainMenuButton, true);
                });
                break;
            }
            case "exit":
                Sound("dooropen01");
                Show(GameObject.Find(SceneObjects.GameUI), false);
                GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>()?.LoadScene("Menu");
                break;
        }
    }

    /// <summary>The walk out of a room: toward the door for 2 s while the room fades to dark, then back at the start, idling.</summary>
    public IEnumerator CharacterWalk(GameObject what, string where)
    {
        var start = what.transform.position;
        var overlay = GameObject.Find(SceneObjects.Darkclone)?.GetComponent<SpriteRenderer>();
        var colour = overlay != null ? overlay.color : Color.black.WithAlpha(0f);
        var target = GameObject.Find(where);
        var t = 0f;
        while (t < 2f)
        {
            if (!what.Exists()) yield break;
            if (target != null) what.transform.position = MoveTowards(what.transform.position, target.transform.position, 0.05f);
            colour = colour.WithAlpha(colour.a + 0.02f);
            if (overlay.Exists()) overlay!.color = colour;
            t += Time.deltaTime;
            yield return null;
        }
        if (overlay.Exists()) overlay!.color = colour.WithAlpha(1f);
        if (what.Exists())
        {
            Play(what, "Idle1", true);
            what.transform.position = start;
        }
        if (overlay.Exists()) overlay!.color = Color.black.WithAlpha(0f);
        yield return null;
    }

    /// <summary>A portrait eases toward an anchor for 1 s (slowly when it leaves with the party).</summary>
    public IEnumerator MoveCharacterIco(GameObject what, string where)
    {
        var f = where == "Player pos3" ? 0.01f : 0.03f;
        var target = GameObject.Find(where);
        var t = 0f;
        while (t < 1f)
        {
            if (!what.Exists()) yield break;
            if (target != null) what.transform.position = Vector3.Lerp(what.transform.position, target.transform.position, f);
            t += Time.deltaTime;
            yield return null;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }
}
