namespace Cryptwick.Shell;

/// <summary>Whether a saved key holds a whole number or a string.</summary>
public enum SavedKeyType { Int, String }
