namespace Cryptwick.Shell;

/// <summary>Reads a language by its name, as typed after <c>--device-language</c>.</summary>
public static class SystemLanguageNames
{
    /// <summary>
    /// The language whose name matches, ignoring case ("German", "german"); null for anything else.
    /// Numbers and comma lists are refused on purpose: only names are accepted on the command line.
    /// </summary>
    public static SystemLanguage? ParseName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        foreach (var language in Enum.GetValues<SystemLanguage>())
        {
            if (string.Equals(language.ToString(), name, StringComparison.OrdinalIgnoreCase))
                return language;
        }
        return null;
    }
}
