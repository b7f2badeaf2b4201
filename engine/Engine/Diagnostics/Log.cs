namespace Cryptwick.Engine.Diagnostics;

/// <summary>The debug log of the engine running on this thread (see <see cref="LogBook"/>).</summary>
public static class Log
{
    /// <summary>The running engine's log book; a thread without an engine writes its errors to standard error only.</summary>
    public static LogBook Book => EngineContext.HasCurrent ? EngineContext.Current.Log : LogBook.Stray;

    public static int ErrorCount => Book.ErrorCount;
    public static string? FirstError => Book.FirstError;

    public static void Info(string line) => Book.Info(line);
    public static void Warn(string line) => Book.Warn(line);
    public static void Error(string line) => Book.Error(line);
    public static void Exception(string context, Exception e) => Book.Exception(context, e);

    /// <summary>Forgets counted errors (tests that provoke errors on purpose).</summary>
    public static void ResetErrors() => Book.ResetErrors();
}
