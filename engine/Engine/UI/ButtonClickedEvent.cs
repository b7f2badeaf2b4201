namespace Cryptwick.Engine.UI;

/// <summary>The click listeners of a button.</summary>
public sealed class ButtonClickedEvent : ActionEvent;
