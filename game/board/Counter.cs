using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The evil idol's hits left, shown by one of four looks.</summary>
public sealed class Counter : Behaviour
{
    public int counter01 = 3;
    public GameObject? sprite01, sprite02, sprite03, sprite04;

    public void ChangeByCounter() { }
}
