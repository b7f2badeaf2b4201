namespace Cryptwick.Shell.Art;

/// <summary>
/// The small touches in which the upper-crypt bosses (1 to 8) and the deep-dungeon bosses (9 to 16)
/// finish their shared shadow, flash and effects, so each keeps the look it was drawn with.
/// </summary>
public sealed record BossStyle
{
    /// <summary>How much wider the ground shadow grows as the body leans over.</summary>
    public required float ShadowStretch { get; init; }
    /// <summary>When, in Hit, the white flash has faded out (0..1).</summary>
    public required float HitFlashEnd { get; init; }
    /// <summary>Where the sleepy "z"s start beside the head, how far back they drift and how high they rise.</summary>
    public required float ZStart { get; init; }
    public required float ZDrift { get; init; }
    public required float ZRise { get; init; }
    /// <summary>Whether paralysis sparks are kept over the floor rather than under it.</summary>
    public required bool SparksAboveFloor { get; init; }
    /// <summary>Whether impact stars turn as they spread.</summary>
    public required bool StarsSpin { get; init; }
    /// <summary>Dust puffs: how far out they start (a share of the width), the step up between puffs, and the first puff's size.</summary>
    public required float DustStart { get; init; }
    public required float DustStep { get; init; }
    public required float DustSize { get; init; }
    /// <summary>Whether dust puffs grow with the width they are thrown over.</summary>
    public required bool DustGrowsWithWidth { get; init; }
    /// <summary>Whether a guard flares a pale arc as it catches the blow.</summary>
    public required bool GuardFlash { get; init; }
    /// <summary>How far the <see cref="BossPose.Wings"/> jitter in a paralysed shiver (the deep bosses read them as a -1 .. 1.5 swing, not degrees).</summary>
    public required float WingShiver { get; init; }

    public static BossStyle UpperCrypt { get; } = new()
    {
        ShadowStretch = 0.4f, HitFlashEnd = 0.26f, ZStart = 0.12f, ZDrift = 0.32f, ZRise = 0.62f, SparksAboveFloor = true, StarsSpin = true,
        DustStart = 0.5f, DustStep = 0.035f, DustSize = 0.075f, DustGrowsWithWidth = false, GuardFlash = false, WingShiver = 4f,
    };

    public static BossStyle DeepDungeon { get; } = new()
    {
        ShadowStretch = 0.5f, HitFlashEnd = 0.24f, ZStart = 0.1f, ZDrift = 0.3f, ZRise = 0.6f, SparksAboveFloor = false, StarsSpin = false,
        DustStart = 0.4f, DustStep = 0.04f, DustSize = 0.08f, DustGrowsWithWidth = true, GuardFlash = true, WingShiver = 0.06f,
    };
}
