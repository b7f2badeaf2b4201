namespace Cryptwick.Shell.Synth;

/// <summary>
/// One sung syllable: the vowel glides from <see cref="From"/> to <see cref="To"/> while the pitch
/// glides from <see cref="StartHz"/> to <see cref="EndHz"/>.
/// </summary>
internal sealed record Syllable(double Seconds, double StartHz, double EndHz, Vowel From, Vowel To,
    Consonant Onset = Consonant.None, double Loudness = 1, double GapAfter = 0.03);
