using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>Tells the player once per session when the saved data could not be written.</summary>
public sealed class SaveFailureWatch
{
    public bool NoticeShown { get; private set; }

    /// <summary>After a frame: the first failed write puts up the notice.</summary>
    public void Check(EngineContext ctx)
    {
        if (NoticeShown || !ctx.Prefs.LastFlushFailed || ctx.Scenes.Active == null) return;
        NoticeShown = true;
        SaveFailureNotice.Show();
    }
}
