namespace Cryptwick.Engine.UI;

/// <summary>Clips every element below it to its own box (scroll views).</summary>
public sealed class RectMask2D : Component
{
    public bool enabled = true;
}
