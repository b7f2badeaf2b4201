using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The gallery's stand-in for the battle controller: shows the saved coins when a coin asks it to.</summary>
public sealed class StandInBattleController : Behaviour
{
    public Text? coinsText;

    public override void Start() => UpdateCoins();

    public void UpdateCoins()
    {
        if (coinsText != null) coinsText.text = Prefs.GetInt("coins", 0).ToString();
    }
}
