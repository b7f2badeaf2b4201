using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The victory statistics: the final room counts (it is left through no door), the records this
/// run beat are raised, and the run's hero stands on the paper in a golden light.
/// </summary>
public sealed class Statistics_Outro : StatisticsPanel
{
    public GameObject? barbarPhoto, sorcererPhoto, thiefPhoto, paladinPhoto;

    protected override bool Victory => true;

    protected override void BeforeShowing()
    {
        if (gControl == null) return;
        gControl.gameRooms += 1;
        StatisticsTable.ApplyRecords(gControl);
    }

    protected override void PanelStep()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>() ?? gControl;
        SoundsFX.Instance?.Play("levelup01");
        if (teethText.Exists()) teethText!.text = SavedKeys.Gems.Get(0).ToString();
        bones?.SetActive(true);
        banner?.SetActive(true);
        var photo = gControl?.heroType switch
        {
            "barbar" => barbarPhoto,
            "sorcerer" => sorcererPhoto,
            "thief" => thiefPhoto,
            "paladin" => paladinPhoto,
            _ => null,
        };
        photo?.SetActive(true);
        var figure = bones.Exists() ? bones!.GetComponent<ISkeletonComponent>() : null;
        figure?.Core.AnimationState.SetAnimation(0, "Hero Idle1", true);
    }
}
