namespace Cryptwick.Engine.RaylibBackend;

/// <summary>How the desktop window is opened.</summary>
public sealed class RaylibOptions
{
    public string Title { get; init; } = "Cryptwick";

    /// <summary>window.json: the window's size, position and fullscreen flag between runs.</summary>
    public required string WindowSettingsPath { get; init; }

    /// <summary>Gives every codepoint the shipped texts use; the font loads glyphs for these only
    /// (printable ASCII and a few German and typographic characters are always added). Asked once,
    /// on a worker while the window opens, so reading the texts does not hold the window back.</summary>
    public Func<IReadOnlyCollection<int>> Codepoints { get; init; } = Array.Empty<int>;

    /// <summary>Opens the audio device; off means every audio call does nothing.</summary>
    public bool Audio { get; init; } = true;
}
