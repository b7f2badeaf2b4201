using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Scenes.Parts;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The battle visuals once the controller, the board and the spawner stand: the shake on
/// "Game Controller", the flame, bubble and frost templates of the spawner, the paying coin of
/// the controller and the show coin of the items.
/// </summary>
public sealed class BattleVisualsScenePart : IDungeonScenePart
{
    public int Order => 60;

    public void Build(DungeonSceneContext scene)
    {
        var controller = scene.Find("Game Controller");
        if (controller == null) return;
        var t = BattleVisualsPart.Build(controller, scene.Find("Room Backgrounds"));
        if (scene.Find("SFX Manager")?.GetComponent<SFX_Manager>() is { } sfx)
        {
            sfx.flames01 = t.flames01;
            sfx.bubbleBoom = t.bubbleBoom;
            sfx.freezeCardEffect = t.freezeCardEffect;
        }
        if (controller.GetComponent<Game_Controller>() is { } gc) gc.coin = t.coin;
        if (scene.Find("Items Manager")?.GetComponent<Items_Manager>() is { } items) items.coin = t.coinForShow;
    }
}
