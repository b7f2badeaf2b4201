using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>
/// Removes a paying coin once it has paid: its landing effect takes over on the counter, and
/// coins that would otherwise follow the counter for the rest of the run never pile up.
/// </summary>
public sealed class PaidCoinRemoval : Behaviour
{
    public override void LateUpdate()
    {
        var coin = GetComponent<Coin>();
        if (coin != null && !coin.plop) GameObject.Destroy(gameObject);
    }
}
