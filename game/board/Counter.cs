using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The evil idol's hits left, shown by one of four looks.</summary>
public sealed class Counter : Behaviour
{
    public int counter01 = 3;
    public GameObject? sprite01, sprite02, sprite03, sprite04;

    /// <summary>Shows the look of the hits left (3, 2, 1, 0); any other value leaves the look as it is.</summary>
    public void ChangeByCounter()
    {
        var shown = counter01 switch { 3 => sprite01, 2 => sprite02, 1 => sprite03, 0 => sprite04, _ => null };
        if (shown == null) return;
        foreach (var s in new[] { sprite01, sprite02, sprite03, sprite04 }) s?.SetActive(s == shown);
    }
}
