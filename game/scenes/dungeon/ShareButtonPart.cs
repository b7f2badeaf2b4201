using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Sharing;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>The share button on both statistics papers, with the line that says where the picture went.</summary>
public sealed class ShareButtonPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        var share = new GameObject("Share Screenshot").AddComponent<ShareScreenshot>();
        scene.Add(share.gameObject);
        foreach (var paper in new[] { scene.Controller.gameoverPaper, scene.Outro.outroPaper })
        {
            if (paper == null) continue;
            // beside the way out, under the paper (which stands 60 above the screen's centre)
            var button = SceneKit.Button(paper.transform, "Share Button", "share_button", 265, -520, 160, 90);
            var note = SceneKit.Label(paper.transform, "Share Note", "", 0, -382, 640, 32, 18, SceneKit.Bone, TextAnchor.MiddleCenter, 2f);
            note.horizontalOverflow = HorizontalWrapMode.Wrap;
            note.gameObject.SetActive(false);
            // one share object serves both papers: each press tells on the paper pressed
            button.onClick.AddPersistentListener(note, n => share.note = n);
            button.onClick.AddPersistentListener(share, s => s.ShareBtnPress());
        }
    }
}
