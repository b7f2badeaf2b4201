using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// The board on "Room": cuts each room's shape out of the 49 tile slots, has the tiles set up
/// and the items placed, writes the run snapshot, builds a base room's shrine and grows the
/// board into place; answers which tile has which number, narrows the paladin's door hint,
/// tilts the board and clears it when the hero leaves.
/// </summary>
public sealed partial class Dungeon_Room : Behaviour
{
    public const string ObjectName = "Room";
    /// <summary>The board lands slightly larger than its end scale (phase 2 of the resize stops a third of the way).</summary>
    public const float ResizeSeconds = 0.2f;

    public int kindOfRoom;
    public SFX_Manager? sfxManager;
    public Vector3 originalSize = Vector3.One;
    /// <summary>The board's resting rotation about the screen axis, in degrees (0, the identity).</summary>
    public float originalRotation;
    public Vector3 originalPosition;
    /// <summary>The tiles of the current room in play order; the index is the tile number.</summary>
    public GameObject[] roomArrayV = Array.Empty<GameObject>();
    public ButtonColorSet buttBasicColors = new();
    public Color childImageColor = Color.white;
    public Game_Controller? gControl;
    public Items_Manager? itemsManager;
    public Cards_Manager? cardManager;
    public GameObject? tileGlow;
    public GameObject? Tile01, Tile02, Tile03, Tile04, Tile05, Tile06, Tile07,
        Tile08, Tile09, Tile10, Tile11, Tile12, Tile13, Tile14,
        Tile15, Tile16, Tile17, Tile18, Tile19, Tile20, Tile21,
        Tile22, Tile23, Tile24, Tile25, Tile26, Tile27, Tile28,
        Tile29, Tile30, Tile31, Tile32, Tile33, Tile34, Tile35,
        Tile36, Tile37, Tile38, Tile39, Tile40, Tile41, Tile42,
        Tile43, Tile44, Tile45, Tile46, Tile47, Tile48, Tile49;
    public int xSquares;
    public int ySquares;

    /// <summary>The 49 slots in slot order (Tile01 first).</summary>
    public GameObject?[] Slots => new[]
    {
        Tile01, Tile02, Tile03, Tile04, Tile05, Tile06, Tile07, Tile08, Tile09, Tile10, Tile11, Tile12, Tile13, Tile14,
        Tile15, Tile16, Tile17, Tile18, Tile19, Tile20, Tile21, Tile22, Tile23, Tile24, Tile25, Tile26, Tile27, Tile28,
        Tile29, Tile30, Tile31, Tile32, Tile33, Tile34, Tile35, Tile36, Tile37, Tile38, Tile39, Tile40, Tile41, Tile42,
        Tile43, Tile44, Tile45, Tile46, Tile47, Tile48, Tile49,
    };

    /// <summary>Fills the 49 slot fields from an array in slot order (the scene data).</summary>
    public void SetSlots(IReadOnlyList<GameObject> slots)
    {
        var fields = typeof(Dungeon_Room).GetFields();
        for (var i = 0; i < RoomShapes.SlotCount; i++)
            fields.First(f => f.Name == RoomShapes.SlotName(i + 1)).SetValue(this, slots[i]);
    }

    public void StartMe()
    {
        FindNeighbours();
        originalSize = transform.localScale;
        originalRotation = 0f;
        originalPosition = transform.position;
        cardManager?.CManagerStart();
    }

    private Game_Controller Gc
    {
        get
        {
            if (gControl == null) FindNeighbours();
            return gControl ?? throw new InvalidOperationException("the board has no run controller");
        }
    }

    private void FindNeighbours()
    {
        gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        itemsManager = BoardObjects.FindComponent<Items_Manager>(Items_Manager.ObjectName);
        cardManager = BoardObjects.FindComponent<Cards_Manager>(Cards_Manager.ObjectName);
        sfxManager = BoardObjects.FindComponent<SFX_Manager>(SFX_Manager.ObjectName);
    }

    /// <summary>Builds the next room at the end of this frame.</summary>
    public void CreateRoom()
    {
        BoardObjects.DestroyAllTagged(Tags.Digger);
        transform.position = originalPosition;
        StartCoroutine(WaitBeforeBuild(0f));
    }

    public IEnumerator WaitBeforeBuild(float t)
    {
        yield return new WaitForEndOfFrame();
        CreatingRoom();
    }

    public void CreatingRoom()
    {
        var gc = Gc;
        BoardObjects.FindComponent<Room_Background>(Room_Background.ObjectName)?.SwitchBackgrounds();
        transform.localScale *= 0.75f;
        transform.Rotate(Rand.Float(-1f, 1f));
        foreach (var slot in Slots) SetInteractable(slot, false);

        var kind = gc.roomsCounter == 0 ? RoomShapes.FirstRoomKind : Rand.Int(1, 12);
        if (gc.roomAfterLoad)
        {
            RunSnapshot.Restore(SnapshotStage.Room, gc);
            kind = gc.savedRoomKind;
        }
        if (DungeonFloors.IsTreasureRoom(gc.roomsCounter))
        {
            Log.Info("Mistnost pokladu.");
            kind = RoomShapes.TreasureRoomKind;
        }
        var shape = RoomShapes.Of(kind);
        xSquares = shape.XSquares;
        ySquares = shape.YSquares;
        kindOfRoom = kind;
        gc.nrOfAtempts = ySquares;
        gc.UpdateAttempts();

        roomArrayV = new GameObject[xSquares * ySquares];
        var endScale = originalSize;
        var slots = Slots;
        for (var i = 0; i < shape.Slots.Count; i++)
        {
            var tile = slots[shape.Slots[i] - 1]!;
            tile.SetActive(true);
            roomArrayV[i] = tile;
            endScale *= shape.Factor;
        }
        foreach (var tile in roomArrayV) SetInteractable(tile, true);
        gc.nrMax = roomArrayV.Length;
        gc.nrMin = 0;

        var sample = roomArrayV[1];
        var button = sample.GetComponent<Button>();
        if (button != null) buttBasicColors = ColorsOf(button);
        childImageColor = sample.GetComponent<Image>()?.color ?? Color.white;

        for (var i = 0; i < roomArrayV.Length; i++)
        {
            roomArrayV[i].GetComponent<Tile_script>()?.InitializeTile();
            var sr = roomArrayV[i].GetComponentInChildren<SpriteRenderer>();
            if (sr != null) sr.sortingOrder = i + 2;
        }
        gc.AttackButtons(true);
        GenerateItems(endScale, shape.Placeholder);
    }

    private static ButtonColorSet ColorsOf(Selectable s) => new()
    {
        normalColor = s.normalColor, highlightedColor = s.highlightedColor, pressedColor = s.pressedColor, disabledColor = s.disabledColor,
    };

    private static void SetInteractable(GameObject? tile, bool on)
    {
        var b = tile?.GetComponent<Button>();
        if (b != null) b.interactable = on;
    }

    /// <summary>Places the room's items, saves the run, builds the shrine of a base room and grows the board into place.</summary>
    public void GenerateItems(Vector3 resize, string roomsize)
    {
        var gc = Gc;
        PlaceItems();
        if (gc.roomAfterLoad) gc.roomAfterLoad = false;
        else SaveGame();
        if (gc.buildShrine) BuildShrine(gc);
        StartCoroutine(ResizeRoom(transform.localScale, resize, roomsize, ResizeSeconds));
    }

    private void PlaceItems()
    {
        var gc = Gc;
        var placed = ItemPlacement.Place(roomArrayV.Length, gc.roomsCounter, gc.bossID, SavedKeys.RoomMaximum.Get());
        for (var i = 0; i < roomArrayV.Length; i++)
        {
            var tile = roomArrayV[i].GetComponent<Tile_script>();
            if (tile == null) continue;
            tile.itemsID = placed.Ids[i];
            tile.keepItID = placed.Ids[i];
        }
        gc.bossOnNumber = placed.BossTile;
        gc.doorOnNumber = placed.DoorTile;
    }

    private void BuildShrine(Game_Controller gc)
    {
        Log.Info("Shrine Exists!");
        gc.buildShrine = false;
        gc.shrineFull?.SetActive(true);
        BoardObjects.Play(gc.shrineFull, "drain", false);
        gc.playerLifeAmountMax += 1;
        var heart = BoardObjects.Spawn(sfxManager?.bigHeart, gc.playerChar?.transform);
        if (heart != null) GameObject.Destroy(heart, 3f);
        SoundsFX.Instance?.Play("heartbeat01");
        var heal = gc.playerLifeAmountMax - gc.playerLifeAmount;
        gc.ChangePlayerLife(heal, "hospital");
        BoardFx.HADeffects(this, "H", gc.playerChar, heal, gc.shrineFull?.transform.position ?? Vector3.Zero);
        gc.shrineFull?.SetActive(false);
        gc.shrineEmpty?.SetActive(true);
        BoardObjects.Play(gc.shrineEmpty, "drain", false);
    }

    public IEnumerator ResizeRoom(Vector3 start, Vector3 end, string roomsize, float totalTime)
    {
        yield return new WaitForEndOfFrame();
        var place = GameObject.Find(roomsize)?.transform.localPosition ?? transform.localPosition;
        var t = 0f;
        while (t < totalTime)
        {
            transform.localScale = Mathf2.Lerp(start, 1.1f * end, t / totalTime);
            var here = transform.position;
            var k = Math.Clamp(10f * totalTime, 0f, 1f);
            transform.localPosition = new Vector3(Mathf2.Lerp(here.X, place.X, k), Mathf2.Lerp(here.Y, place.Y, k), 0f);
            t += Time.deltaTime;
            yield return null;
        }
        t = 0f;
        while (t < totalTime / 3f)
        {
            transform.localScale = Mathf2.Lerp(1.1f * end, end, t / totalTime);
            t += Time.deltaTime;
            yield return null;
        }
        transform.localEulerAngles = transform.localEulerAngles with { Z = originalRotation };
        cardManager?.ShuffleDeck();
    }

    /// <summary>
    /// Clears the room as the hero leaves: shrine, scale, tile colours, and every art, rune, icon
    /// and fog. Its tiles take no tap from here on: a turn on a room already left would act on
    /// tile numbers the next room reuses.
    /// </summary>
    public void DestroyRoom()
    {
        var gc = gControl;
        gc?.shrineEmpty?.SetActive(false);
        gc?.shrineFull?.SetActive(false);
        transform.localScale = originalSize;
        foreach (var tile in roomArrayV)
        {
            var b = tile.GetComponent<Button>();
            if (b != null) { buttBasicColors.ApplyTo(b); b.interactable = false; }
            var img = tile.GetComponent<Image>();
            if (img != null) img.color = childImageColor;
        }
        foreach (var tag in new[] { Tags.Fog, Tags.Item, Tags.TilePower, Tags.TileArt }) BoardObjects.DestroyAllTagged(tag);
    }

    /// <summary>The hero has died: no tile of the room takes taps any more.</summary>
    public void InterButtsOff()
    {
        foreach (var tile in roomArrayV) SetInteractable(tile, false);
    }

    /// <summary>
    /// The door hint after a tap on tile <paramref name="nrOfButton"/>: the range that can still
    /// hold the door narrows, and the paladin sees it glow.
    /// </summary>
    public void ColorArea(int nrOfButton)
    {
        var gc = Gc;
        var n = nrOfButton;
        if (gc.doorOnNumber < n && n - 1 < gc.nrMax) gc.nrMax = n - 1;
        else if (gc.doorOnNumber > n && n + 1 > gc.nrMin) gc.nrMin = n + 1;
        BoardObjects.DestroyAllTagged(Tags.TileGlow);
        if (gc.heroType != "paladin" || gc.roomsCounter > 48 || gc.doorsDiscovered) return;
        for (var i = 0; i < roomArrayV.Length; i++)
        {
            if (i < gc.nrMin || i > gc.nrMax) continue;
            var tile = roomArrayV[i];
            if (!BoardObjects.HasChildTagged(tile, Tags.Item)) BoardObjects.Spawn(tileGlow, tile.transform);
            SetInteractable(tile, true);
        }
    }

    public void TapRotateEffect() => Tilt(2f);

    public void ExplosionRotateEffect() => Tilt(5f);

    private void Tilt(float degrees)
    {
        transform.localEulerAngles = transform.localEulerAngles with { Z = originalRotation };
        transform.Rotate(Rand.Float(-degrees, degrees));
        StartCoroutine(RerotateRoom());
    }

    public IEnumerator RerotateRoom()
    {
        yield return new WaitForEndOfFrame();
        var t = 0f;
        while (t < 0.6f)
        {
            var z = transform.localEulerAngles.Z;
            transform.localEulerAngles = transform.localEulerAngles with { Z = Angles.Lerp(z, originalRotation, t / 0.6f) };
            t += Time.deltaTime;
            yield return null;
        }
        transform.localEulerAngles = transform.localEulerAngles with { Z = originalRotation };
    }

    public GameObject ButtObject(int number) => roomArrayV[number];

    /// <summary>The tile number of the tile of this name; 1 when no tile of the room has it.</summary>
    public int ButtNrInArray(string nameofbutt)
    {
        for (var i = 0; i < roomArrayV.Length; i++)
            if (roomArrayV[i].name == nameofbutt) return i;
        return 1;
    }

    /// <summary>
    /// The Detection card: previews up to <paramref name="howMany"/> of the items still hidden in
    /// the room; false when no tile hides anything.
    /// </summary>
    public bool ShowItem(int howMany)
    {
        var hidden = roomArrayV.Where(t => (t.GetComponent<Tile_script>()?.itemsID ?? 0) != 0).ToList();
        Rand.Shuffle(hidden);
        Log.Info("Muzu zobrazit " + hidden.Count + " predmetu.");
        if (hidden.Count == 0) return false;
        var k = Math.Min(howMany, hidden.Count);
        Log.Info("kolikMuzu " + k);
        for (var i = 0; i < k; i++)
        {
            Log.Info(Array.IndexOf(roomArrayV, hidden[i]) + " " + hidden[i].name);
            if (itemsManager != null) itemsManager.StartCoroutine(itemsManager.ItemPreview(hidden[i]));
        }
        return true;
    }
}
