namespace Cryptwick.Shell;

/// <summary>The language table of one engine (see <see cref="I18n"/>).</summary>
public sealed class LanguageState
{
    public LanguageTable? Table;
}
