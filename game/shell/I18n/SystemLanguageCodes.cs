using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>
/// The device language as a two-letter code. Kept apart from the language table so that asking
/// for it (the launch does, before any text is shown) does not load the table too early.
/// </summary>
public static class SystemLanguageCodes
{
    /// <summary>Two-letter codes by <see cref="SystemLanguage"/> number; the old codes (IW, IN, BY, SH) are kept.</summary>
    private static readonly string[] IsoCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL",
        "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO",
        "RU", "SH", "CS", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
        "ZH", "ZH",
    ];

    /// <summary>
    /// Set by <c>--device-language</c> for the engine running on this thread; when null (or with
    /// no engine) the device language comes from the OS locale.
    /// </summary>
    public static SystemLanguage? DeviceLanguageOverride
    {
        get => EngineContext.HasCurrent ? EngineContext.Current.State<DeviceLanguageSetting>().Override : null;
        set => EngineContext.Current.State<DeviceLanguageSetting>().Override = value;
    }

    public static SystemLanguage DeviceLanguage =>
        DeviceLanguageOverride ?? SystemLocale.DetectLanguage(Environment.GetEnvironmentVariable);

    /// <summary>The upper-case two-letter code of the device language; "EN" for a language beyond the table.</summary>
    public static string Get2LetterISOCode() => CodeOf(DeviceLanguage);

    public static string CodeOf(SystemLanguage language)
    {
        var index = (int)language;
        return index >= 0 && index < IsoCodes.Length ? IsoCodes[index] : "EN";
    }
}
