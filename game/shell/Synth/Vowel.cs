namespace Cryptwick.Shell.Synth;

/// <summary>Mouth shapes of the cartoon voices; <see cref="Hum"/> is a closed-mouth "mm".</summary>
internal enum Vowel
{
    A,
    E,
    I,
    O,
    U,
    Hum,
}
