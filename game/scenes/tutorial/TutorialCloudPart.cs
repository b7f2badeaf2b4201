/*
 * Builds a holder under the interface root, puts a Cloud component on it and hands that component
 * its background and five translated labels. Background and labels are switched off here while the
 * holder stays active, so showing them is left to the component. The interface root must already
 * be in the scene context.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Tutorial;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>The sorcerer's speech cloud above the fight, with its five rotating hints.</summary>
public sealed class TutorialCloudPart : IScenePart<TutorialSceneContext>
{
    /// <summary>The first hint waits until the opening box has had its moment.</summary>
    public const float FirstHintDelay = 8f;
    /// <summary>
    /// Build ends by reading entries 0 to 4, so fewer than five keys would throw there, and a sixth
    /// would get a label that no Cloud field refers to.
    /// </summary>
    public static readonly string[] HintKeys = { "tutorial_hint1", "tutorial_hint2", "tutorial_hint3", "tutorial_hint4", "tutorial_hint5" };

    public void Build(TutorialSceneContext scene)
    {
        var holder = SceneKit.Element(scene.UI.transform, "Speech Cloud", -100, 398, 210, 84);
        var cloud = holder.AddComponent<Cloud>();
        cloud.showTime = FirstHintDelay;
        var back = SceneKit.Image(holder.transform, "Cloud Background", 0, 0, 210, 84, Color.white, TutorialArt.SpeechCloud);
        back.gameObject.SetActive(false);
        cloud.cloudBackground = back.gameObject;
        var tips = new GameObject[HintKeys.Length];
        for (var i = 0; i < HintKeys.Length; i++)
        {
            var tip = SceneKit.TranslatedLabel(holder.transform, "Hint " + (i + 1), HintKeys[i], 0, 4, 176, 70, 15, TutorialArt.Ink);
            tip.horizontalOverflow = HorizontalWrapMode.Wrap;
            tip.gameObject.SetActive(false);
            tips[i] = tip.gameObject;
        }
        (cloud.tip111, cloud.tip112, cloud.tip113, cloud.tip114, cloud.tip115) = (tips[0], tips[1], tips[2], tips[3], tips[4]);
    }
}
