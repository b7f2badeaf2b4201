namespace Cryptwick.Shell;

/// <summary>A message at the top row: sinks very slowly and fades after 7 seconds.</summary>
public sealed class TopRowInfoText : FloatingTextDrift
{
    protected override float TiltRange => 2f;
    protected override float RemovalDelay => 1f;

    protected override void ChooseTiming()
    {
        timeToFade = 7f;
        speed = -0.0004f;
    }
}
