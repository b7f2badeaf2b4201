namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The battle visuals once the controller, the board and the items stand: the shake on
/// "Game Controller" with its clip on "Room Backgrounds", the paying coin of the controller and
/// the show coin of the items.
/// </summary>
public sealed class BattleVisualsScenePart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        var t = BattleVisualsPart.Build(scene.Controller.gameObject, scene.Backgrounds.gameObject);
        scene.Controller.coin = t.coin;
        scene.Items.coin = t.coinForShow;
    }
}
