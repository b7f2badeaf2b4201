/*
 * Checks that CommandLine.Parse yields either options or a message for --boss: 17 lies just past
 * the range, and a missing number gets the same message as a wrong one.
 */
using Cryptwick.App;

namespace Cryptwick.Tests.App;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--dev", "--boss", "5" }, 5, null)]
    [InlineData(new[] { "--boss", "5" }, null, "--boss is a development aid: use it with --dev")]
    [InlineData(new[] { "--dev", "--boss", "17" }, null, "--boss needs a boss number from 1 to 16")]
    [InlineData(new[] { "--dev", "--boss" }, null, "--boss needs a boss number from 1 to 16")]
    public void The_forced_boss_is_a_development_aid_from_1_to_16(string[] args, int? boss, string? error)
    {
        var (options, message) = CommandLine.Parse(args);
        Assert.Equal(error, message);
        // A refused line expects a null boss, which also holds when no options object is returned.
        Assert.Equal(boss, options?.ForcedBoss);
    }
}
