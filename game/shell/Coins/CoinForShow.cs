using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell;

/// <summary>
/// A coin that flies to the coin counter "CoinIco" for show and pays nothing: the gain it
/// stands for was credited in full before it was spawned (a chest's coins). It lands like a
/// paying coin and then removes itself; with no counter in the scene it goes at once.
/// </summary>
public sealed class CoinForShow : Behaviour
{
    /// <summary>The landing effect shown at the counter.</summary>
    public GameObject? plopParticle;

    public override void Update()
    {
        var counter = GameObject.Find(SceneObjects.CoinIco);
        if (counter == null) { GameObject.Destroy(gameObject); return; }
        var target = counter.transform.position;
        transform.position = Mathf2.MoveTowards(transform.position, target, Coin.StepPerFrame);
        if (!CoinLanding.Reached(transform.position, target)) return;
        CoinLanding.Show(plopParticle, counter.transform);
        GameObject.Destroy(gameObject);
    }
}
