using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The boss progress string "bosses": one character per boss id at index id − 1, '0' not met,
/// '1' met, '2' trophy won with its first bonus open, '3' bonus taken. A short string reads as
/// padded with '0'; writers put back the whole string.
/// </summary>
public readonly record struct BossProgress(string Text)
{
    public const int Bosses = 16;

    public static BossProgress Of(string? saved) => new((saved ?? "").PadRight(Bosses, '0'));

    /// <summary>The saved progress, "" read as no boss met.</summary>
    public static BossProgress Saved => Of(SavedKeys.Bosses.Get(""));

    public static void Save(BossProgress progress) => SavedKeys.Bosses.Set(progress.Text);

    /// <summary>The character of boss 1 to 16; '0' for any other id.</summary>
    public char this[int bossId] => bossId is >= 1 and <= Bosses ? Text[bossId - 1] : '0';

    /// <summary>Whether the boss's trophy has been won ('2' or '3').</summary>
    public bool Won(int bossId) => this[bossId] is '2' or '3';

    public BossProgress With(int bossId, char state)
    {
        if (bossId is < 1 or > Bosses) return this;
        var chars = Text.ToCharArray();
        chars[bossId - 1] = state;
        return new BossProgress(new string(chars));
    }
}
