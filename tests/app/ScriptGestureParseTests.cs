/*
 * Feeds single script lines to ScriptRunner.Parse and expects either a runner or an error, not
 * both.
 */
using Cryptwick.App;

namespace Cryptwick.Tests.App;

/// <summary>The script's drag and hold commands: names with spaces, the optional hover, and what is refused.</summary>
public sealed class ScriptGestureParseTests
{
    /// <summary>
    /// An unquoted name with spaces passes for hold, whose last word is the seconds, whereas drag
    /// has two names and refuses four loose words.
    /// </summary>
    [Theory]
    [InlineData("drag \"Card FIREBALL\" \"Play Card\"", null)]
    [InlineData("drag \"Card FIREBALL\" \"Drop Card\" 1.5", null)]
    [InlineData("drag Tile Target", null)]
    [InlineData("hold Tile01 (12) 1.5", null)]
    [InlineData("hold \"Card ATTACK\" 2", null)]
    [InlineData("drag \"Card FIREBALL\"", "'drag' needs 2 argument(s)")]
    [InlineData("drag a b c d", "'drag' needs 2 argument(s)")]
    [InlineData("hold Tile01", "'hold' needs 2 argument(s)")]
    [InlineData("hold Tile01 soon", "'hold' needs a name and seconds")]
    public void Gesture_commands_take_names_with_spaces_and_refuse_what_does_not_fit(string line, string? error)
    {
        var (runner, err) = ScriptRunner.Parse(line, ".");
        if (error == null)
        {
            Assert.Null(err);
            Assert.NotNull(runner);
        }
        else
        {
            Assert.Null(runner);
            // Compares a part of the message, so text around it may change freely.
            Assert.Contains(error, err);
        }
    }
}
