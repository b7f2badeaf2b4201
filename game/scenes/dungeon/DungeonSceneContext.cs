using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Cards;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// What the pieces of the dungeon scene share while it is being built: a handle for each object
/// other pieces wire to, set by the piece named beside it (see <see cref="GameScene.Parts"/> for the order).
/// </summary>
public sealed class DungeonSceneContext : SceneContext
{
    private Canvas? _gameUI;
    private Blocking_Canvas_Script? _blockingCanvas;
    private BattlefieldInfoManager? _floatingTexts;
    private SFX_Manager? _effects;
    private Game_Controller? _controller;
    private Boss_Skill_Script? _bossSkill;
    private heroes_skill_manager? _heroSkills;
    private Outro_Manager? _outro;
    private Buttons_Manager? _buttons;
    private Cards_Manager? _cards;
    private Dungeon_Room? _room;
    private Items_Manager? _items;
    private Room_Background? _backgrounds;
    private Rooms? _map;

    /// <summary>"Game UI", the overlay canvas of counters, labels and buttons (pixel units); <see cref="LayoutPart"/>.</summary>
    public Canvas GameUI { get => Need(_gameUI); set => _gameUI = value; }

    /// <summary>"Blocking Canvas", the input lock; <see cref="LayoutPart"/>.</summary>
    public Blocking_Canvas_Script BlockingCanvas { get => Need(_blockingCanvas); set => _blockingCanvas = value; }

    /// <summary>The floating texts over "Game UI"; <see cref="PresentationPart"/>.</summary>
    public BattlefieldInfoManager FloatingTexts { get => Need(_floatingTexts); set => _floatingTexts = value; }

    /// <summary>The effect spawner on "SFX Manager"; <see cref="PresentationPart"/>.</summary>
    public SFX_Manager Effects { get => Need(_effects); set => _effects = value; }

    /// <summary>The battle controller on "Game Controller"; <see cref="BattleControllerPart"/>.</summary>
    public Game_Controller Controller { get => Need(_controller); set => _controller = value; }

    /// <summary>"Boss Skill"; <see cref="BattleControllerPart"/>.</summary>
    public Boss_Skill_Script BossSkill { get => Need(_bossSkill); set => _bossSkill = value; }

    /// <summary>"Heroes Skill Manager"; <see cref="BattleControllerPart"/>.</summary>
    public heroes_skill_manager HeroSkills { get => Need(_heroSkills); set => _heroSkills = value; }

    /// <summary>"Outro Manager"; <see cref="BattleControllerPart"/>.</summary>
    public Outro_Manager Outro { get => Need(_outro); set => _outro = value; }

    /// <summary>"Buttons Manager", the handlers of the scene's buttons; <see cref="BattleControllerPart"/>.</summary>
    public Buttons_Manager Buttons { get => Need(_buttons); set => _buttons = value; }

    /// <summary>"Cards Manager", the hand and the deck; <see cref="BattleCardsPart"/>.</summary>
    public Cards_Manager Cards { get => Need(_cards); set => _cards = value; }

    /// <summary>"Room", the board; <see cref="BoardPart"/>.</summary>
    public Dungeon_Room Room { get => Need(_room); set => _room = value; }

    /// <summary>"Items Manager"; <see cref="ItemsPart"/>.</summary>
    public Items_Manager Items { get => Need(_items); set => _items = value; }

    /// <summary>"Room Backgrounds", the floor layers behind the board; <see cref="BackgroundsPart"/>.</summary>
    public Room_Background Backgrounds { get => Need(_backgrounds); set => _backgrounds = value; }

    /// <summary>"Rooms", the dungeon map; <see cref="MapPart"/>.</summary>
    public Rooms Map { get => Need(_map); set => _map = value; }
}
