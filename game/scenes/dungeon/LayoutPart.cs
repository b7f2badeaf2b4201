using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The frame of the dungeon scene: camera, backdrop, the "Game UI" canvas, the input lock, the
/// loader, the sound, the dark overlay of the walk-out, and every named anchor of the layout.
/// </summary>
public sealed class LayoutPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        scene.Add(SceneKit.MainCamera(new Color(0.06f, 0.05f, 0.07f)).gameObject);
        scene.Add(SceneKit.Backdrop("Dungeon Backdrop", DungeonBackdrop.DrawStill, DungeonBackdrop.LiveLayers));
        var (effects, music) = SceneKit.Sound();
        scene.Add(effects);
        scene.Add(music);
        // a camera canvas sorts among the world's renderers, so flying icons can pass above its counters
        scene.GameUI = Canvas.Create(SceneObjects.GameUI, sortingOrder: 10, RenderMode.ScreenSpaceCamera);
        scene.Add(scene.GameUI.gameObject);

        foreach (var (name, at) in new (string, Vector2)[]
        {
            ("Player pos1", DungeonLayout.PlayerPos1), ("Player pos2", DungeonLayout.PlayerPos2), ("Player pos3", DungeonLayout.PlayerPos3),
            ("Boss pos1", DungeonLayout.BossPos1), ("Boss pos2", DungeonLayout.BossPos2),
            (SceneObjects.ZeroPosition, DungeonLayout.ZeroPosition), (SceneObjects.BossHideout, DungeonLayout.BossHideout),
            (SceneObjects.BossSkillPlace, DungeonLayout.BossSkillPlace),
            (SceneObjects.CardsShowPosition, DungeonLayout.CardsShowPosition), (SceneObjects.DropCardPosition, DungeonLayout.DropCardPosition),
        })
            scene.Add(Anchor(name, at));

        // the walk-out fades the room to dark under this
        var dark = new GameObject(SceneObjects.Darkclone);
        var sr = dark.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite("darkclone", new Vector2(7.4f, 13f), (p, box) => p.RectCentered(0, 0, box.X, box.Y, Color.black));
        sr.color = new Color(0, 0, 0, 0);
        sr.sortingOrder = 5000;
        scene.Add(dark);

        scene.BlockingCanvas = BlockingCanvasPart.BlockingCanvas();
        scene.Add(scene.BlockingCanvas.gameObject);
        scene.Add(SceneKit.SceneLoader().gameObject);
    }

    private static GameObject Anchor(string name, Vector2 at)
    {
        var o = new GameObject(name);
        o.transform.position = new Vector3(at.X, at.Y, 0);
        return o;
    }
}
