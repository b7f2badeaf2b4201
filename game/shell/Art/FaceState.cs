namespace Cryptwick.Shell.Art;

/// <summary>The face a character makes instead of its open eyes.</summary>
public enum FaceState
{
    Awake,
    KnockedOut,
    InPain,
    Asleep,
}
