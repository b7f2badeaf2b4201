using System.Diagnostics;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.Platform;

/// <summary>
/// Hands a web page or a mail link to the desktop's own handler ("xdg-open", started with the
/// address as its one argument, no shell in between). Only "https:" and "mailto:" addresses go
/// out; anything else is refused and logged. Switched off (headless, scripted, tests) it only
/// logs what it would have opened.
/// </summary>
public sealed class SystemLinks
{
    /// <summary>Starts a program with one argument; false when it could not be started.</summary>
    public delegate bool Launcher(string program, string argument);

    public const string Handler = "xdg-open";

    public static readonly SystemLinks Off = new(null);

    private readonly Launcher? _launch;

    /// <summary>With no launcher every request is only logged.</summary>
    public SystemLinks(Launcher? launch) => _launch = launch;

    public static SystemLinks Desktop() => new(StartProcess);

    public bool Enabled => _launch != null;

    /// <summary>Characters no address of ours holds and a shell would act on; such an address is refused outright.</summary>
    private const string ShellCharacters = "`$|;<>\\\"' ";

    /// <summary>Whether an address may be opened: an absolute "https:" address with a host, or a "mailto:" link, free of control and shell characters.</summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Any(c => char.IsControl(c) || ShellCharacters.Contains(c)) || address.StartsWith('-')) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme switch
        {
            "https" => !string.IsNullOrEmpty(uri.Host),
            "mailto" => address.Length > "mailto:".Length,
            _ => false,
        };
    }

    /// <summary>Opens the address with the desktop's handler; true when it was handed over.</summary>
    public bool Open(string? address)
    {
        if (!IsAllowed(address))
        {
            Log.Warn("link refused (only https: and mailto: addresses open): " + Shorten(address));
            return false;
        }
        if (_launch == null)
        {
            Log.Info("link not opened in this run: " + Shorten(address));
            return false;
        }
        if (_launch(Handler, address!)) return true;
        Log.Warn("the desktop could not open the link: " + Shorten(address));
        return false;
    }

    private static string Shorten(string? s) => s == null ? "(none)" : s.Length <= 200 ? s : s[..200] + "…";

    private static bool StartProcess(string program, string argument)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false };
            start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warn($"{program} could not be started: {e.Message}");
            return false;
        }
    }
}
