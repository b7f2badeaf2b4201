using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The goods screen's teeth-bonus switch. Its state lives only in the saved "TeethBonus": 1 is on
/// (bosses pay the increased reward), anything else is off, so a stray value reads as off and
/// the next press turns the bonus on.
/// </summary>
public sealed class ShopManager : Behaviour
{
    public const string SwitchOffText = "goods_teetswitch0";
    public const string SwitchOnText = "goods_teetswitch1";

    public Button? teethBonusButton;
    /// <summary>The switch's "on" mark.</summary>
    public GameObject? bonusOK;
    public Text? dteethText;
    /// <summary>The scrolling list of the goods.</summary>
    public ScrollRect? goodsManager;

    public static bool IsOn => SavedKeys.TeethBonus.Get(0) == 1;

    public override void Start()
    {
        if (teethBonusButton != null) teethBonusButton.interactable = true;
        Show(IsOn);
        // our scroll positions count from the top of the list
        if (goodsManager != null) goodsManager.verticalNormalizedPosition = 0f;
    }

    public void SwitchBonus()
    {
        Log.Info("Switching bonus!");
        SoundsFX.Instance?.Play("confirm01");
        var wasOn = IsOn;
        SavedKeys.TeethBonus.Set(wasOn ? 0 : 1);
        Show(!wasOn);
    }

    private void Show(bool on)
    {
        bonusOK?.SetActive(on);
        if (dteethText != null) dteethText.text = I18n.Fields[on ? SwitchOnText : SwitchOffText];
    }
}
