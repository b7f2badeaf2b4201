namespace Cryptwick.Shell.Synth;

/// <summary>One ringing sine of a struck object: frequency, level and decay time constant.</summary>
internal readonly record struct Partial(double Hz, double Level, double DecaySeconds);
