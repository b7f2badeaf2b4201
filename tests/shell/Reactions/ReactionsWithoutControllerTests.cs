using Cryptwick.Engine.Diagnostics;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Shell.Reactions;

/// <summary>Reads the error log, so it runs apart from the tests that provoke errors.</summary>
public sealed class ReactionsWithoutControllerTests
{
    [Fact]
    public void Without_a_battle_controller_the_reactions_still_animate_and_log_no_error()
    {
        Log.ResetErrors();
        var s = new ReactionStage(withController: false);
        s.Mercenary.AttackFirst(false);
        s.Boss.BombExploded();
        s.Minion.CharacterHit();
        s.Note();
        s.Run(1.2); // the mercenary's swing and the hero's that follows it
        s.Hero.CharacterPoisoned();
        s.Note();
        s.Run(2);
        Assert.Equal(new[] { "Attack", "Idle1 loop" }, s.Played(s.Mercenary));
        Assert.Equal(new[] { "Attack", "Idle1 loop", "Hit", "Idle1 loop" }, s.Played(s.Hero));
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Boss));
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Minion));
        Assert.Empty(s.Played(s.Flag));
        Assert.Equal(0, Log.ErrorCount);
    }
}
