using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;
using Cryptwick.Tutorial;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The frame of the tutorial: camera, backdrop, sound, the interface root "Tutorial", the loader,
/// the floating texts and the effect spawner the battle uses, "Buttons Manager" and the script's
/// own object "Tutorial Manager".
/// </summary>
public sealed class TutorialFramePart : IScenePart<TutorialSceneContext>
{
    /// <summary>The interface sorts among the world's renderers, like the battle's, so icons can fly above it.</summary>
    public const int InterfaceOrder = 10;

    public void Build(TutorialSceneContext scene)
    {
        scene.Camera = scene.Add(SceneKit.MainCamera(new Color(0.06f, 0.05f, 0.07f)).gameObject);
        scene.Add(SceneKit.Backdrop("Dungeon Backdrop", DungeonBackdrop.DrawStill, DungeonBackdrop.LiveLayers));
        var (effects, music) = SceneKit.Sound();
        scene.Add(effects);
        scene.Add(music);
        scene.UI = Canvas.Create(SceneObjects.Tutorial, InterfaceOrder, RenderMode.ScreenSpaceCamera);
        scene.Add(scene.UI.gameObject);
        scene.Add(SceneKit.SceneLoader().gameObject);

        scene.FloatingTexts = BattlefieldInfoPart.Build(scene.UI.transform);
        scene.Add(scene.FloatingTexts.gameObject);
        scene.Effects = EffectsPart.Build();
        scene.Add(scene.Effects.gameObject);

        scene.Buttons = scene.Add(new GameObject(Buttons_Manager.ObjectName)).AddComponent<Buttons_Manager>();
        scene.Manager = scene.Add(new GameObject(Tutorial_Manager.ObjectName)).AddComponent<Tutorial_Manager>();
    }
}
