/*
 * Checks three ways to arrive at a SystemLanguage: from its exact name, from a locale string and
 * from environment variables. ParseName answers null for what it refuses, while the locale
 * functions answer Unknown. DetectLanguage takes its variable reader as a parameter, so the real
 * environment is not touched.
 */
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("German", SystemLanguage.German)]
    [InlineData("german", SystemLanguage.German)]
    [InlineData("CHINESESIMPLIFIED", SystemLanguage.ChineseSimplified)]
    [InlineData("serboCroatian", SystemLanguage.SerboCroatian)]
    [InlineData("Unknown", SystemLanguage.Unknown)]
    public void ParseName_accepts_names_in_any_case(string name, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguageNames.ParseName(name));
    }

    /// <summary>
    /// Enum.TryParse alone would accept "15", a comma-separated list and a name with a leading
    /// space, so ParseName has to be stricter than that.
    /// </summary>
    [Theory]
    [InlineData("Klingon")]
    [InlineData("15")]
    [InlineData("German, English")]
    [InlineData(" German")]
    [InlineData("")]
    [InlineData(null)]
    public void ParseName_refuses_anything_but_a_name(string? name)
    {
        Assert.Null(SystemLanguageNames.ParseName(name));
    }

    /// <summary>
    /// Case, encoding and the "@" suffix do not matter. The region or script counts for Chinese:
    /// "zh_CN" is simplified, "zh_TW" and "zh_Hant_HK" are traditional, and a bare "zh" stays
    /// general.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_Hant_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("en_US", SystemLanguage.English)]
    [InlineData("EN-gb", SystemLanguage.English)]
    [InlineData("sr_RS@latin", SystemLanguage.SerboCroatian)]
    [InlineData("nb_NO.UTF-8", SystemLanguage.Norwegian)]
    [InlineData("he_IL", SystemLanguage.Hebrew)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    public void ParseLocale_reads_the_language_part(string locale, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLocale.ParseLocale(locale));
    }

    /// <summary>
    /// An empty value is passed over like a missing one. "C" is not empty, so it ends the search
    /// with Unknown although "de_DE" comes next.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE", "en_US", SystemLanguage.French)]
    [InlineData("", "de_DE", "en_US", SystemLanguage.German)]
    [InlineData(null, null, "pt_BR", SystemLanguage.Portuguese)]
    [InlineData("C", "de_DE", "en_US", SystemLanguage.Unknown)]
    [InlineData(null, null, null, SystemLanguage.Unknown)]
    public void DetectLanguage_uses_the_first_non_empty_variable(string? lcAll, string? lcMessages, string? lang, SystemLanguage expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLocale.DetectLanguage(name => variables.GetValueOrDefault(name)));
    }
}
