using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The crowd of recruits in front of the graveyard: "Recruits Manager", the ten queue places
/// ("Queue 01" at the front, on the left, to "Queue 10"), "Recruits Start" off the right edge
/// where they come from, "Recruits Escape" off the left edge where they run to, and the ten
/// recruits (tag "recruit"), waiting off screen for their walk in.
/// </summary>
public sealed class RecruitsPart : IScenePart<MenuSceneContext>
{
    public const float Ground = -634;
    public const float FrontX = -300, Spacing = 62;

    public void Build(MenuSceneContext scene)
    {
        var crowd = MenuKit.Group(scene.MainMenu.transform, "Recruits", 0, 0, 720, 1280).transform;
        MenuKit.Group(crowd, Recruits_Manager.ObjectName).AddComponent<Recruits_Manager>();
        for (var i = 0; i < Recruits_Manager.QueueLength; i++) MenuKit.Group(crowd, SceneObjects.QueuePlace(i), FrontX + i * Spacing, Ground);
        MenuKit.Group(crowd, SceneObjects.RecruitsStart, 440, Ground);
        MenuKit.Group(crowd, SceneObjects.RecruitsEscape, -450, Ground);

        for (var i = 0; i < RecruitFigure.Crowd.Count; i++)
        {
            var recruit = SceneKit.Element(crowd, "Recruit " + (i + 1).ToString("00"), 440 + i * 24, Ground, 100, 136);
            recruit.tag = Recruits_Manager.RecruitTag;
            // the feet stand on the recruit's position, so a smaller recruit still stands on the ground
            recruit.GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0f);
            var figure = recruit.AddComponent<SkeletonGraphic>();
            figure.skeletonDataAsset = new RecruitFigure(RecruitFigure.Crowd[i]);
            recruit.AddComponent<Recruit_Script>().figure = figure;
        }
    }
}
