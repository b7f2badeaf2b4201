/*
 * Guards the table of damage kinds, which DamageKinds.Of looks up by name and DamageKinds.All
 * lists. A rule answers who is passed and who shows a block through predicates over Defenders, and
 * Letters turns those answers into short strings that a test row can hold. A changed rule in the
 * table therefore needs its row here changed with it.
 */
using Cryptwick.Battle;

namespace Cryptwick.Tests.Battle;

public sealed class DamageKindsTests
{
    /// <summary>
    /// Whose defence each kind goes past (H hero, E boss and minion, M mercenary), whose defence
    /// shows the block, and what the hero's reflection does with it. "-" is none.
    /// </summary>
    [Theory]
    [InlineData("boss", "-", "HEM", ReflectionRule.ReflectedInPart)]
    [InlineData("minion", "-", "HEM", ReflectionRule.ReflectedInPart)]
    [InlineData("dragonfire", "HM", "E", ReflectionRule.ReflectedInPart)]
    [InlineData("heroweapon", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("mercweapon", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("bomb", "HM", "E", ReflectionRule.Absorbed)]
    [InlineData("POISON", "HE", "M", ReflectionRule.Absorbed)]
    [InlineData("poison", "-", "HEM", ReflectionRule.PassesThrough)]
    [InlineData("trap", "H", "HEM", ReflectionRule.Absorbed)]
    [InlineData("sukubaskill", "H", "EM", ReflectionRule.Absorbed)]
    [InlineData("VAMPIRISE", "HEM", "-", ReflectionRule.Absorbed)]
    [InlineData("FIREBALL", "E", "HM", ReflectionRule.Absorbed)]
    [InlineData("key", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("SHIELD", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("stab", "-", "HEM", ReflectionRule.Absorbed)]
    [InlineData("potion", "-", "HEM", ReflectionRule.Absorbed)]
    public void Each_kind_passes_blocks_and_reflects_by_its_row(string kind, string passes, string blocks, ReflectionRule reflection)
    {
        // Names are matched by case: POISON goes past hero and enemy and is absorbed by a
        // reflection, while poison goes past nobody and passes through it. The two letter sets are
        // not complements either, since a trap both goes past the hero's defence and shows a block
        // on it.
        var rule = DamageKinds.Of(kind);
        Assert.Equal(passes, Letters(rule.Passes));
        Assert.Equal(blocks, Letters(rule.Blocks));
        Assert.Equal(reflection, rule.Reflection);
    }

    [Theory]
    [InlineData("heroweapon", true)]
    [InlineData("mercweapon", true)]
    [InlineData("boss", false)]
    [InlineData("FIREBALL", false)]
    [InlineData("", false)]
    public void Only_weapon_blows_bounce_off_a_mirror_shield(string kind, bool bounced) =>
        Assert.Equal(bounced, DamageKinds.Of(kind).BouncedByMirror);

    [Fact]
    public void The_looks_belong_to_one_kind_each()
    {
        // The whole table is filtered, so giving a look to a second kind fails here just as taking
        // it from the first would.
        Assert.Equal(new[] { "POISON" }, DamageKinds.All.Where(k => k.PoisonLook).Select(k => k.Name));
        Assert.Equal(new[] { "bomb" }, DamageKinds.All.Where(k => k.WearsDown).Select(k => k.Name));
        Assert.Equal(new[] { "VAMPIRISE" }, DamageKinds.All.Where(k => k.Bites).Select(k => k.Name));
        Assert.Equal(new[] { "key" }, DamageKinds.All.Where(k => k.OnlyWakesBoss).Select(k => k.Name));
    }

    /// <summary>
    /// Asks the predicate for each defender in the fixed order H, E, M, so the expected strings
    /// must keep that order too.
    /// </summary>
    private static string Letters(Func<Defenders, bool> rule)
    {
        var s = (rule(Defenders.Hero) ? "H" : "") + (rule(Defenders.Enemy) ? "E" : "") + (rule(Defenders.Mercenary) ? "M" : "");
        return s.Length == 0 ? "-" : s;
    }
}
