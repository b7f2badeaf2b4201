/*
 * Parses the arguments, then prints an error or the help, or lets a GameHost run the game and
 * returns its exit status.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"cryptwick: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help) { Console.WriteLine(CommandLine.Usage); return 0; }
        var host = new GameHost(options);
        // The log is closed in the finally block, after the handler, so an exception that escapes
        // the run can still be written to it.
        try { return host.Run(); }
        catch (Exception e)
        {
            host.Log.Exception("the game stopped", e);
            Console.Error.WriteLine($"cryptwick: the game stopped: {e.Message}");
            return 1;
        }
        finally { host.Log.Close(); }
    }
}
