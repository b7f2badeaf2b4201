using Cryptwick.Scenes.Parts;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>The dungeon's presentation services: floating texts over the interface and the effect spawner.</summary>
public sealed class PresentationPart : IDungeonScenePart
{
    public int Order => 5;

    public void Build(DungeonSceneContext scene)
    {
        scene.Add(BattlefieldInfoPart.Build(scene.GameUI.transform).gameObject);
        scene.Add(EffectsPart.Build().gameObject);
    }
}
