namespace Cryptwick.Shell;

/// <summary>The device language given on the command line, kept per engine (see <see cref="SystemLanguageCodes"/>).</summary>
public sealed class DeviceLanguageSetting
{
    public SystemLanguage? Override;
}
