namespace Cryptwick.Shell;

/// <summary>The general floating text: fade time and drift come from its template.</summary>
public sealed class InfoText01 : FloatingTextDrift
{
    /// <summary>Seconds from the beginning of the fade until removal.</summary>
    public float destroyIn = 1f;

    protected override float TiltRange => 2.5f;
    protected override float RemovalDelay => destroyIn;
}
