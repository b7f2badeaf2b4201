using System.ComponentModel;
using System.Diagnostics;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>Finds a TrueType font on this machine: fontconfig first, then the usual places.</summary>
public static class FontLocator
{
    public const string Pattern = "DejaVu Sans:style=Bold";

    private static readonly string[] WellKnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
    };

    /// <summary>The path of a usable font file, or null when there is none.</summary>
    public static string? Find()
    {
        var fromFontconfig = AskFontconfig(Pattern);
        if (fromFontconfig != null && IsLoadable(fromFontconfig)) return fromFontconfig;
        foreach (var path in WellKnownPaths)
            if (IsLoadable(path)) return path;
        return null;
    }

    /// <summary>raylib reads single .ttf and .otf files only (no collections, no Type 1).</summary>
    public static bool IsLoadable(string path) =>
        File.Exists(path) && Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf";

    private static string? AskFontconfig(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            // a font cache being rebuilt can take a moment, a hung fc-match must not stop the start
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }
            var path = output.Result.Trim();
            return process.ExitCode == 0 && path.Length > 0 ? path : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig here
        }
    }
}
