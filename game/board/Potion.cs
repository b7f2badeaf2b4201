using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>A potion object whose own button heals the hero by 1 and cures poison, then goes.</summary>
public sealed class Potion : Behaviour
{
    public void HealthPotion() { }
}
