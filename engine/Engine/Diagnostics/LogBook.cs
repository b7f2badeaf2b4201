namespace Cryptwick.Engine.Diagnostics;

/// <summary>
/// One engine's log: plain lines to a file in the data folder (and to standard error when
/// verbose), with the errors counted so the program can exit non-zero when something went wrong.
/// Each engine has its own, so a test that provokes an error never shows up in another's count.
/// </summary>
public sealed class LogBook
{
    private readonly object _gate = new();
    private readonly bool _counts;
    private StreamWriter? _file;
    private int _errors;

    public LogBook() : this(counts: true) { }

    private LogBook(bool counts) => _counts = counts;

    /// <summary>
    /// Where lines go on a thread with no running engine: errors and warnings to standard
    /// error, nothing kept or counted.
    /// </summary>
    internal static readonly LogBook Stray = new(counts: false);

    public bool Verbose { get; set; }
    public int ErrorCount => Volatile.Read(ref _errors);
    /// <summary>Text of the first error logged, for the exit message.</summary>
    public string? FirstError { get; private set; }

    /// <summary>Sends the log to a file (appending a fresh session header).</summary>
    public void OpenFile(string path)
    {
        if (!_counts) return;
        lock (_gate)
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

    public void Close()
    {
        lock (_gate) { _file?.Dispose(); _file = null; }
    }

    public void Info(string line) => Write("info", line);
    public void Warn(string line) => Write("warn", line);

    public void Error(string line)
    {
        if (_counts)
        {
            lock (_gate) FirstError ??= line;
            Interlocked.Increment(ref _errors);
        }
        Write("error", line);
    }

    public void Exception(string context, Exception e) => Error($"{context}: {e}");

    /// <summary>Forgets counted errors (tests that provoke errors on purpose).</summary>
    public void ResetErrors()
    {
        lock (_gate) { FirstError = null; }
        Interlocked.Exchange(ref _errors, 0);
    }

    private void Write(string level, string line)
    {
        var text = $"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {line}";
        lock (_gate)
        {
            try { _file?.WriteLine(text); } catch (IOException) { /* a full disk must not stop the game */ }
        }
        if (Verbose || level == "error" || (!_counts && level == "warn")) Console.Error.WriteLine(text);
    }
}
