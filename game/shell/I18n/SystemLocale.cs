/*
 * Turns the locale settings of the environment into one SystemLanguage value. DetectLanguage takes
 * the first variable with a value and hands it to ParseLocale, which cuts it down to a language
 * code and looks that up in ByCode, or asks ChineseVariant for "zh".
 * SystemLanguageCodes.DeviceLanguage calls it when no override is set. No result is kept, so each
 * call reads the variables again.
 */
namespace Cryptwick.Shell;

/// <summary>Works out the device language from the POSIX locale variables.</summary>
public static class SystemLocale
{
    /// <summary>The variables consulted, strongest first; the first non-empty one decides.</summary>
    public static readonly IReadOnlyList<string> Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Keys must be lower case, because ParseLocale lowers the code before this case-sensitive
    /// lookup. Several codes may share a language, as "no", "nb" and "nn" do. "zh" has no entry
    /// because its region or script decides the value.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.Ordinal)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>The language of the first non-empty locale variable, read through <paramref name="readVariable"/>.</summary>
    public static SystemLanguage DetectLanguage(Func<string, string?> readVariable)
    {
        foreach (var name in Variables)
        {
            // A value of blanks alone is not empty, so it ends the search too and gives Unknown.
            var value = readVariable(name);
            // LC_ALL=C means "no language", it does not fall through to LANG
            if (!string.IsNullOrEmpty(value)) return ParseLocale(value);
        }
        return SystemLanguage.Unknown;
    }

    /// <summary>
    /// The language of a locale name such as "de_DE.UTF-8", "pt_BR" or "zh_TW";
    /// "C", "POSIX", empty and unknown names give <see cref="SystemLanguage.Unknown"/>.
    /// </summary>
    public static SystemLanguage ParseLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.Unknown;
        var name = locale.Trim();
        // Drops the encoding and modifier before the split at "-"; otherwise "de.UTF-8" would
        // yield the code "de.utf".
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        // Invariant lowering keeps "ID" as "id" even under a Turkish culture. Split returns at
        // least one part, so parts[0] exists.
        var parts = name.ToLowerInvariant().Split('_', '-');
        var code = parts[0];
        // Only the second part counts: "zh_TW" passes "tw", "zh-Hant-HK" passes "hant", and a bare
        // "zh" passes "" and stays plain Chinese.
        if (code == "zh") return ChineseVariant(parts.Length > 1 ? parts[1] : "");
        return ByCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }

    /// <summary>
    /// Expects lower-case input, as ParseLocale provides.
    /// </summary>
    private static SystemLanguage ChineseVariant(string regionOrScript) => regionOrScript switch
    {
        "cn" or "sg" or "hans" => SystemLanguage.ChineseSimplified,
        "tw" or "hk" or "mo" or "hant" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Chinese,
    };
}
