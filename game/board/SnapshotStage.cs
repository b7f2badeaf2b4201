namespace Cryptwick.Board;

/// <summary>When a key of the run snapshot is put back into a continued run.</summary>
public enum SnapshotStage
{
    /// <summary>By the menu's continue button, before the dungeon loads (the lasting teeth and collection).</summary>
    Menu,
    /// <summary>When the dungeon starts the continued run.</summary>
    Run,
    /// <summary>When the continued run's first room is built.</summary>
    Room,
    /// <summary>When the continued run's first boss is made.</summary>
    Boss,
}
