namespace Cryptwick.Engine.Diagnostics;

/// <summary>
/// The debug log: plain lines to a file in the data folder (and to standard error when verbose).
/// Errors are counted so the program can exit non-zero when something went wrong.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static int _errors;

    public static bool Verbose { get; set; }
    public static int ErrorCount => Volatile.Read(ref _errors);
    /// <summary>Text of the first error logged, for the exit message.</summary>
    public static string? FirstError { get; private set; }

    /// <summary>Sends the log to a file (appending a fresh session header).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            try
            {
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                _file.WriteLine($"---- {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z cryptwick started");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                Console.Error.WriteLine($"cryptwick: cannot write the log {path}: {e.Message}");
            }
        }
    }

    public static void Close()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    public static void Info(string line) => Write("info", line);
    public static void Warn(string line) => Write("warn", line);

    public static void Error(string line)
    {
        lock (Gate) FirstError ??= line;
        Interlocked.Increment(ref _errors);
        Write("error", line);
    }

    public static void Exception(string context, Exception e) => Error($"{context}: {e}");

    /// <summary>Forgets counted errors (tests that provoke errors on purpose).</summary>
    public static void ResetErrors()
    {
        lock (Gate) { FirstError = null; }
        Interlocked.Exchange(ref _errors, 0);
    }

    private static void Write(string level, string line)
    {
        var text = $"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {line}";
        lock (Gate)
        {
            try { _file?.WriteLine(text); } catch (IOException) { /* a full disk must not stop the game */ }
        }
        if (Verbose || level == "error") Console.Error.WriteLine(text);
    }
}
