using Cryptwick.Battle;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// One key of the run snapshot: where its value is taken from in the run (the writer) and where it
/// goes back when the run is continued (the reader), at its <see cref="SnapshotStage"/>.
/// </summary>
public abstract class SnapshotEntry
{
    protected SnapshotEntry(SnapshotStage stage) => Stage = stage;

    public abstract string Key { get; }
    public SnapshotStage Stage { get; }

    /// <summary>The value the run gives this key now (the room being built is of kind <paramref name="kindOfRoom"/>).</summary>
    public abstract SnapshotValue Take(Game_Controller gc, int kindOfRoom);

    /// <summary>Stores the value of <see cref="Take"/>.</summary>
    public abstract void Write(Game_Controller gc, int kindOfRoom);

    /// <summary>Puts the stored value back into the run.</summary>
    public abstract void Restore(Game_Controller gc);

    /// <summary>
    /// What is wrong with the stored value for a run to go on from it, or null when it can. A value
    /// stored as the other type reads as the key's default and is judged as that.
    /// </summary>
    public abstract string? Problem();

    /// <param name="min">the least value a run can go on from</param>
    /// <param name="max">the greatest</param>
    public static SnapshotEntry Of(SavedInt key, SnapshotStage stage, int min, int max, Func<Game_Controller, int, int> take, Action<Game_Controller, int> put) =>
        new IntEntry(key, stage, min, max, take, put);

    /// <param name="accepts">whether a run can go on from a stored text</param>
    public static SnapshotEntry Of(SavedText key, SnapshotStage stage, Func<string, bool> accepts, Func<Game_Controller, int, string> take, Action<Game_Controller, string> put) =>
        new TextEntry(key, stage, accepts, take, put);

    private sealed class IntEntry(SavedInt key, SnapshotStage stage, int min, int max, Func<Game_Controller, int, int> take, Action<Game_Controller, int> put) : SnapshotEntry(stage)
    {
        public override string Key => key.Name;
        public override SnapshotValue Take(Game_Controller gc, int kindOfRoom) => new(Key, take(gc, kindOfRoom), null);
        public override void Write(Game_Controller gc, int kindOfRoom) => key.Set(take(gc, kindOfRoom));
        public override void Restore(Game_Controller gc) => put(gc, key.Get());

        public override string? Problem()
        {
            var v = key.Get();
            return v < min || v > max ? $"\"{Key}\" is {v}, outside {min} to {max}" : null;
        }
    }

    private sealed class TextEntry(SavedText key, SnapshotStage stage, Func<string, bool> accepts, Func<Game_Controller, int, string> take, Action<Game_Controller, string> put) : SnapshotEntry(stage)
    {
        public override string Key => key.Name;
        public override SnapshotValue Take(Game_Controller gc, int kindOfRoom) => new(Key, null, take(gc, kindOfRoom));
        public override void Write(Game_Controller gc, int kindOfRoom) => key.Set(take(gc, kindOfRoom));
        public override void Restore(Game_Controller gc) => put(gc, key.Get());

        public override string? Problem()
        {
            var v = key.Get();
            return accepts(v) ? null : $"\"{Key}\" is \"{v}\", which a run cannot go on from";
        }
    }
}
