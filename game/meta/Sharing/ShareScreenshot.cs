using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Options;
using Cryptwick.Shell;

namespace Cryptwick.Meta.Sharing;

/// <summary>
/// The share button of the statistics. On the desktop there is no share sheet: the screen is
/// written as "screenshot.png" in the data folder, a copy with the time in its name is kept in
/// the user's pictures folder, and a line says where. One share runs at a time; it ends at once,
/// as if the sheet had closed, instead of waiting for a change of focus that never comes.
/// </summary>
public sealed class ShareScreenshot : Behaviour
{
    public const string FileName = "screenshot.png";

    public bool isProcessing;
    public bool isFocus;
    /// <summary>The line that tells where the picture went (or why there is none).</summary>
    public Text? note;
    /// <summary>Where the timed copies go; the user's pictures folder unless a test sets another.</summary>
    public Func<string?> picturesFolder = PicturesFolder.Find;
    public LinkSettings links = LinkSettings.Shipped;

    /// <summary>The invitation that goes with the picture.</summary>
    public string ShareText
    {
        get
        {
            var store = links[LinkSettings.StorePage];
            return "Try the prototype of\nCryptwick.\n\n" + store;
        }
    }

    public override void Awake() => isFocus = EngineContext.Current.Focused;

    public override void Update() => isFocus = EngineContext.Current.Focused;

    public void ShareBtnPress()
    {
        if (isProcessing) return;
        StartCoroutine(ShareScreen());
    }

    public IEnumerator ShareScreen()
    {
        isProcessing = true;
        // the focus as it is now: no callback is owed for a sheet that never opened
        isFocus = EngineContext.Current.Focused;
        yield return new WaitForEndOfFrame();
        var ctx = EngineContext.Current;
        var folder = ctx.Prefs.Folder ?? Path.GetTempPath();
        var path = Path.Combine(folder, FileName);
        var captured = ctx.Platform.SaveScreenshot(path);
        yield return new WaitForSecondsRealtime(0.3f);
        if (!captured)
        {
            Log.Info("share: nothing could be captured (no window)");
            Say(I18n.Fields["share_nothing"]);
        }
        else
        {
            var copy = KeepCopy(path, picturesFolder());
            Log.Info("share: " + path + (copy != null ? ", copy " + copy : "") + "; text: " + ShareText.Replace('\n', ' '));
            Say(I18n.Fields["share_saved"] + " " + (copy ?? path));
        }
        isProcessing = false;
    }

    private void Say(string text)
    {
        if (note == null) return;
        note.text = text;
        note.gameObject.SetActive(true);
    }

    /// <summary>Copies the capture into the folder under a name with the time; null when it cannot.</summary>
    public static string? KeepCopy(string capture, string? folder)
    {
        if (folder == null) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var target = Path.Combine(folder, "Cryptwick " + DateTime.Now.ToString("yyyy-MM-dd HH-mm-ss") + ".png");
            File.Copy(capture, target, overwrite: true);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("share: the copy could not be kept: " + e.Message);
            return null;
        }
    }
}
