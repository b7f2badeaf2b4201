using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>What paying and show coins share when they reach the coin counter.</summary>
public static class CoinLanding
{
    /// <summary>Standing on the counter, allowing for the rounding of positions through the hierarchy.</summary>
    public static bool Reached(Vector3 position, Vector3 target) => Vector3.DistanceSquared(position, target) <= 1e-8f;

    /// <summary>The landing effect as a child of the counter and the "plop01" sound.</summary>
    public static void Show(GameObject? plopParticle, Transform counter)
    {
        if (plopParticle != null) GameObject.Instantiate(plopParticle, counter);
        SoundsFX.Instance?.Play("plop01");
    }
}
