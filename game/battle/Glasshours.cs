using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>The sand-glass shown on a tapped tile while the boss sleeps: one full turn when asked.</summary>
public sealed class Glasshours : Behaviour
{
    public float originalRotation;

    public override void Awake() { }

    public void StartRotation() { }
}
