using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The gallery's stand-in for the battle controller: shows the saved coins when a coin asks it to.</summary>
public sealed class StandInBattleController : Behaviour
{
    public Text? coinsText;

    public override void Start() => UpdateCoins();

    public void UpdateCoins()
    {
        if (coinsText != null) coinsText.text = SavedKeys.Coins.Get().ToString();
    }
}
