using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta.Collection;

/// <summary>The level button on a card info row: a tap shows or hides its confirm form, whose button buys the level.</summary>
public sealed class CardLevelUpButton : Behaviour
{
    public GameObject? confirmForm;
    public Button? confirmButton;
    public Text? upgradeCost;
    public Text? upgradeCostOnFrame;

    public void TurnOnOffForm()
    {
        Log.Info("Switch Form");
        if (confirmForm == null) return;
        if (confirmForm.activeSelf)
        {
            Log.Info("Form OFF");
            confirmForm.SetActive(false);
        }
        else
        {
            Log.Info("Form ON");
            confirmForm.SetActive(true);
        }
    }

    public bool FormOpen => confirmForm.Exists() && confirmForm!.activeSelf;
}
