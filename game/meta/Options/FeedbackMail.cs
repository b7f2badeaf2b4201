using System.Runtime.InteropServices;

namespace Cryptwick.Meta.Options;

/// <summary>The feedback mail link: the subject and a body that names the machine and its system.</summary>
public static class FeedbackMail
{
    public const string Title = "Cryptwick";

    /// <summary>Percent-encodes a text as form data does (UTF-8, a space as "+"), then writes each "+" as "%20".</summary>
    public static string MyEscapeURL(string url) => FormEncode(url).Replace("+", "%20");

    /// <summary>Letters, digits and "*-._" stay; a space becomes "+"; every other byte of the UTF-8 text becomes "%XX".</summary>
    private static string FormEncode(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length * 3);
        foreach (var b in System.Text.Encoding.UTF8.GetBytes(text))
        {
            var c = (char)b;
            if (c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or '*' or '-' or '.' or '_') sb.Append(c);
            else if (c == ' ') sb.Append('+');
            else sb.Append('%').Append(b.ToString("X2"));
        }
        return sb.ToString();
    }

    public static string Link(string address, string model, string os)
    {
        var subject = MyEscapeURL(Title + " - Feedback / Suggestion");
        var body = MyEscapeURL("Please Enter your message here:" + "\n\n\n\n" + "________" + "\n\n" + "Please Do Not Modify This" + "\n\n" +
                               "Model: " + model + "\n\n" + "OS: " + os + "\n\n" + "________" + "\n\n");
        return "mailto:" + address + "?subject=" + subject + "&body=" + body;
    }

    /// <summary>Where the machine's product name is kept on Linux.</summary>
    public const string ProductNameFile = "/sys/class/dmi/id/product_name";

    /// <summary>The machine's product name from its hardware description, else "PC". Never a host or user name.</summary>
    public static string DeviceModel(Func<string, string?>? read = null)
    {
        read ??= ReadFile;
        var name = read(ProductNameFile)?.Trim();
        return string.IsNullOrEmpty(name) || name.Any(char.IsControl) ? "PC" : name;
    }

    public static string OperatingSystem() => RuntimeInformation.OSDescription;

    private static string? ReadFile(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
