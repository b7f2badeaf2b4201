/*
 * Fixes the number and the two-letter code of the device languages. Each row makes a new engine
 * context current, forces the device language through an override and then asks I18n for the code.
 * The override is what makes the result independent of the machine that runs the test.
 */
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class SystemLanguageCodeTests
{
    /// <summary>
    /// Codes are not unique: Slovak shares "CS" with Czech, and the three Chinese values share
    /// "ZH", so a code cannot be turned back into one language. Unknown and the undefined numbers
    /// 99 and -1 fall back to "EN" and do not throw.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Afrikaans, 0, "AF")]
    [InlineData(SystemLanguage.Arabic, 1, "AR")]
    [InlineData(SystemLanguage.Basque, 2, "EU")]
    [InlineData(SystemLanguage.Belarusian, 3, "BY")]
    [InlineData(SystemLanguage.Bulgarian, 4, "BG")]
    [InlineData(SystemLanguage.Catalan, 5, "CA")]
    [InlineData(SystemLanguage.Chinese, 6, "ZH")]
    [InlineData(SystemLanguage.Czech, 7, "CS")]
    [InlineData(SystemLanguage.Danish, 8, "DA")]
    [InlineData(SystemLanguage.Dutch, 9, "NL")]
    [InlineData(SystemLanguage.English, 10, "EN")]
    [InlineData(SystemLanguage.Estonian, 11, "ET")]
    [InlineData(SystemLanguage.Faroese, 12, "FO")]
    [InlineData(SystemLanguage.Finnish, 13, "FI")]
    [InlineData(SystemLanguage.French, 14, "FR")]
    [InlineData(SystemLanguage.German, 15, "DE")]
    [InlineData(SystemLanguage.Greek, 16, "EL")]
    [InlineData(SystemLanguage.Hebrew, 17, "IW")]
    [InlineData(SystemLanguage.Hungarian, 18, "HU")]
    [InlineData(SystemLanguage.Icelandic, 19, "IS")]
    [InlineData(SystemLanguage.Indonesian, 20, "IN")]
    [InlineData(SystemLanguage.Italian, 21, "IT")]
    [InlineData(SystemLanguage.Japanese, 22, "JA")]
    [InlineData(SystemLanguage.Korean, 23, "KO")]
    [InlineData(SystemLanguage.Latvian, 24, "LV")]
    [InlineData(SystemLanguage.Lithuanian, 25, "LT")]
    [InlineData(SystemLanguage.Norwegian, 26, "NO")]
    [InlineData(SystemLanguage.Polish, 27, "PL")]
    [InlineData(SystemLanguage.Portuguese, 28, "PT")]
    [InlineData(SystemLanguage.Romanian, 29, "RO")]
    [InlineData(SystemLanguage.Russian, 30, "RU")]
    [InlineData(SystemLanguage.SerboCroatian, 31, "SH")]
    [InlineData(SystemLanguage.Slovak, 32, "CS")]
    [InlineData(SystemLanguage.Slovenian, 33, "SL")]
    [InlineData(SystemLanguage.Spanish, 34, "ES")]
    [InlineData(SystemLanguage.Swedish, 35, "SV")]
    [InlineData(SystemLanguage.Thai, 36, "TH")]
    [InlineData(SystemLanguage.Turkish, 37, "TR")]
    [InlineData(SystemLanguage.Ukrainian, 38, "UK")]
    [InlineData(SystemLanguage.Vietnamese, 39, "VI")]
    [InlineData(SystemLanguage.ChineseSimplified, 40, "ZH")]
    [InlineData(SystemLanguage.ChineseTraditional, 41, "ZH")]
    [InlineData(SystemLanguage.Unknown, 42, "EN")]
    [InlineData((SystemLanguage)99, 99, "EN")]
    [InlineData((SystemLanguage)(-1), -1, "EN")]
    public void Device_language_gives_its_two_letter_code(SystemLanguage language, int number, string code)
    {
        new EngineContext().MakeCurrent();
        // Has to be set before the code is asked for, since the call below takes no argument.
        SystemLanguageCodes.DeviceLanguageOverride = language;

        // Pins the enum's numbers, so inserting or reordering a member shows up here. For the two
        // cast rows it holds by itself; there the code is the real check.
        Assert.Equal(number, (int)language);
        Assert.Equal(code, I18n.Get2LetterISOCodeFromSystemLanguage());
    }
}
