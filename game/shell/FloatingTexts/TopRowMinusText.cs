using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>A cost at the top-row counters: sinks slowly at a random pace and fades after 3 to 5 seconds.</summary>
public sealed class TopRowMinusText : FloatingTextDrift
{
    protected override float TiltRange => 5f;
    protected override float RemovalDelay => 1f;

    protected override void ChooseTiming()
    {
        speed = Rand.Float(-0.001f, -0.0005f);
        timeToFade = Rand.Float(3f, 5f);
    }
}
