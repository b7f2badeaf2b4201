
namespace Cryptwick.Scenes.Dungeon;

/// <summary>The dungeon's presentation services: floating texts over the interface and the effect spawner.</summary>
public sealed class PresentationPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        scene.FloatingTexts = BattlefieldInfoPart.Build(scene.GameUI.transform);
        scene.Add(scene.FloatingTexts.gameObject);
        scene.Effects = EffectsPart.Build();
        scene.Add(scene.Effects.gameObject);
    }
}
