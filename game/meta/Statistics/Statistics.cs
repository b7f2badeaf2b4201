using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The game-over statistics on the paper: the bones drop onto it, and its exit works from the score step on.</summary>
public sealed class Statistics : StatisticsPanel
{
    protected override bool Victory => false;

    protected override void PanelStep()
    {
        banner?.SetActive(true);
        SoundsFX.Instance?.Play("dropbones");
        if (teethText.Exists()) teethText!.text = SavedKeys.Gems.Get(0).ToString();
        var figure = bones.Exists() ? bones!.GetComponent<ISkeletonComponent>() : null;
        if (figure == null) return;
        var drop = figure.Core.AnimationState.SetAnimation(0, "Drop", false);
        drop.Complete += _ => figure.Core.AnimationState.SetAnimation(0, "Idle", true);
    }
}
