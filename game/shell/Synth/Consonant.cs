namespace Cryptwick.Shell.Synth;

/// <summary>What starts a syllable before the vowel sounds.</summary>
internal enum Consonant
{
    None,
    /// <summary>Breath through the vowel's mouth shape.</summary>
    H,
    /// <summary>A hiss.</summary>
    S,
    /// <summary>A short dry click-burst.</summary>
    K,
    /// <summary>A soft low pop.</summary>
    B,
    /// <summary>A hum that opens into the vowel.</summary>
    M,
}
