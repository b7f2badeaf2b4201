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
    /// <summary>"Game UI", the overlay canvas of counters, labels and buttons (pixel units); <see cref="LayoutPart"/>.</summary>
    public Canvas GameUI { get => Need(field); set; }

    /// <summary>"Blocking Canvas", the input lock; <see cref="LayoutPart"/>.</summary>
    public Blocking_Canvas_Script BlockingCanvas { get => Need(field); set; }

    /// <summary>The floating texts over "Game UI"; <see cref="PresentationPart"/>.</summary>
    public BattlefieldInfoManager FloatingTexts { get => Need(field); set; }

    /// <summary>The effect spawner on "SFX Manager"; <see cref="PresentationPart"/>.</summary>
    public SFX_Manager Effects { get => Need(field); set; }

    /// <summary>The battle controller on "Game Controller"; <see cref="BattleControllerPart"/>.</summary>
    public Game_Controller Controller { get => Need(field); set; }

    /// <summary>"Boss Skill"; <see cref="BattleControllerPart"/>.</summary>
    public Boss_Skill_Script BossSkill { get => Need(field); set; }

    /// <summary>"Heroes Skill Manager"; <see cref="BattleControllerPart"/>.</summary>
    public heroes_skill_manager HeroSkills { get => Need(field); set; }

    /// <summary>"Outro Manager"; <see cref="BattleControllerPart"/>.</summary>
    public Outro_Manager Outro { get => Need(field); set; }

    /// <summary>"Buttons Manager", the handlers of the scene's buttons; <see cref="BattleControllerPart"/>.</summary>
    public Buttons_Manager Buttons { get => Need(field); set; }

    /// <summary>"Minion", the minion's holder and its rules; <see cref="BattleFightStripPart"/>.</summary>
    public Minion_Script Minion { get => Need(field); set; }

    /// <summary>"Cards Manager", the hand and the deck; <see cref="BattleCardsPart"/>.</summary>
    public Cards_Manager Cards { get => Need(field); set; }

    /// <summary>"Room", the board; <see cref="BoardPart"/>.</summary>
    public Dungeon_Room Room { get => Need(field); set; }

    /// <summary>"Items Manager"; <see cref="ItemsPart"/>.</summary>
    public Items_Manager Items { get => Need(field); set; }

    /// <summary>"Room Backgrounds", the floor layers behind the board; <see cref="BackgroundsPart"/>.</summary>
    public Room_Background Backgrounds { get => Need(field); set; }

    /// <summary>"Rooms", the dungeon map; <see cref="MapPart"/>.</summary>
    public Rooms Map { get => Need(field); set; }
}
