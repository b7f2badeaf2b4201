namespace Cryptwick.Engine.UI;

/// <summary>Fades a whole panel and can keep it from being touched.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}
