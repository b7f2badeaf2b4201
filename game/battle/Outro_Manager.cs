using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// The victory outro after the sixteenth boss, on the object "Outro Manager". The battle starts it;
/// the outro scene itself is added with the outro.
/// </summary>
public sealed class Outro_Manager : Behaviour
{
    /// <summary>The outro has begun: the run is won, nothing may end it in death any more.</summary>
    public bool outroStarted;
    /// <summary>The victory statistics paper.</summary>
    public GameObject? outroPaper;

    /// <summary>The run is won: from here on the outro leads the scene.</summary>
    public void StartOutro()
    {
        if (outroStarted) return;
        outroStarted = true;
    }
}
