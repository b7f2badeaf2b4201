using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell;

/// <summary>
/// A flying coin that pays: it heads straight for the coin counter "CoinIco" at a fixed step per
/// frame and, the first time it stands on it, shows the landing, adds one coin to the saved
/// "coins" and to the run's coin tally, and has the battle controller refresh the counter. It pays once and then only
/// follows the counter. Coins shown beside a gain that was already credited use
/// <see cref="CoinForShow"/> instead, or the gain would be paid twice.
/// </summary>
public sealed class Coin : Behaviour
{
    /// <summary>World units moved per frame.</summary>
    public const float StepPerFrame = 0.6f;

    /// <summary>The battle controller, found on "Game Controller".</summary>
    public Game_Controller? gControl;
    /// <summary>The landing effect shown at the counter.</summary>
    public GameObject? plopParticle;
    /// <summary>True until the coin has landed and paid.</summary>
    public bool plop;

    public Coin() => plop = true;

    public override void Awake() => gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    public override void Update()
    {
        var counter = GameObject.Find(SceneObjects.CoinIco);
        if (counter == null) return; // nothing to fly to while the counter is away
        var target = counter.transform.position;
        transform.position = Mathf2.MoveTowards(transform.position, target, StepPerFrame);
        if (!plop || !CoinLanding.Reached(transform.position, target)) return;
        CoinLanding.Show(plopParticle, counter.transform);
        plop = false;
        SavedKeys.Coins.Set(SavedKeys.Coins.Get() + 1);
        if (gControl == null || gControl.IsDestroyed) return;
        // the game-over count reads the tally, not the saved coins
        gControl.gameCoins += 1;
        // the controller caps the coins at 9999, shows them and refreshes the cards
        gControl.UpdateCoins();
    }
}
