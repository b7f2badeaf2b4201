/*
 * Checks the bank of named sounds: the fixed order of its names, the length and loudness of the
 * clips, and how Get and Render relate. Render builds a sound anew as floats, while Get returns
 * one kept 16-bit array per name, so the tests compare the two and check that repeated calls share
 * the array.
 */
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell.Synth;

public class SoundBankTests
{
    public static TheoryData<string> AllNames => new(SoundBank.Names);

    [Fact]
    public void Names_AreSeventyUniqueEntries()
    {
        Assert.Equal(70, SoundBank.Names.Count);
        Assert.Equal(70, SoundBank.Names.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Sounds are also known by position, so inserting or removing a name shifts those after it.
    /// "break01" and "brake01" are two separate entries and must both stay.
    /// </summary>
    [Theory]
    [InlineData(0, "lose01")]
    [InlineData(25, "clocktic01")]
    [InlineData(27, "incorrect01")]
    [InlineData(31, "break01")]
    [InlineData(57, "brake01")]
    [InlineData(61, "confirm01")]
    [InlineData(69, "reflection01")]
    public void Names_KeepTheGameSoundIndex(int index, string name) => Assert.Equal(name, SoundBank.Names[index]);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySound_IsAShortCleanNormalizedClip(string name)
    {
        float[] samples = SoundBank.Get(name).Select(s => s / Pcm16.FullScale).ToArray();

        double seconds = samples.Length / (double)SoundBank.SampleRate;
        Assert.InRange(seconds, 0.05, 2.5);
        Assert.All(samples, s => Assert.True(float.IsFinite(s), $"{name} has a non-finite sample"));
        // The lower bound keeps any sound from being much quieter than the rest.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 1.0f);
        // Edges near silence, so starting or cutting a sound never clicks.
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(samples[^10..].Max(Math.Abs), 0f, 0.02f);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void KeptSamples_AreAFreshRenderIn16Bit(string name)
    {
        // two renders of one recipe: the cached one and this one must agree to the last bit
        Assert.Equal(SoundBank.Get(name), Pcm16.From(SoundBank.Render(name)));
    }

    [Fact]
    public void AllSounds_AreDistinct()
    {
        var fingerprints = SoundBank.Names.Select(n => Fingerprint(SoundBank.Get(n))).ToList();
        Assert.Equal(fingerprints.Count, fingerprints.Distinct().Count());
    }

    [Fact]
    public void Get_RendersOncePerProcess_EvenUnderConcurrentCalls()
    {
        var results = new short[16][];
        // Sixteen calls may arrive together and must still get the same array. As callers share
        // it, writing to it would change the sound for all of them.
        Parallel.For(0, results.Length, i => results[i] = SoundBank.Get("anvil01"));
        Assert.All(results, r => Assert.Same(results[0], r));
        Assert.NotSame(SoundBank.Get("anvil01"), Pcm16.From(SoundBank.Render("anvil01")));
    }

    /// <summary>
    /// Names must match exactly: "clocktick01" has one letter more than a real name and "Coin01"
    /// differs by case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("clocktick01")]
    [InlineData("Coin01")]
    [InlineData("music")]
    public void UnknownName_Throws(string name)
    {
        Assert.Throws<ArgumentException>(() => SoundBank.Render(name));
        Assert.Throws<ArgumentException>(() => SoundBank.Get(name));
    }

    /// <summary>Length plus an FNV-1a hash of the sample bits.</summary>
    private static (int, ulong) Fingerprint(short[] samples)
    {
        ulong hash = 14695981039346656037;
        foreach (short s in samples)
        {
            // The cast keeps negative samples to 16 bits, so -1 goes in as 65535. Equal clips give
            // equal fingerprints, so a duplicate cannot slip through.
            hash ^= (ushort)s;
            hash *= 1099511628211;
        }
        return (samples.Length, hash);
    }
}
