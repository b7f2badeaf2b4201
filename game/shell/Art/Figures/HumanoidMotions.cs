/*
 * Turns an animation phase t into a HumanoidPose for figures that supply their own rest and key
 * poses. Two techniques are used: Idle, Walk, Sleep, Paralyzed and Wave add offsets to a pose,
 * while Hit, Defend, Death, Jump and Spell derive a few key poses and blend them through
 * Keyframes. HumanoidPose is a struct, so each method edits its own copy and the caller's shared
 * poses stay unchanged; no state is kept between calls. Some fields are added to the given pose
 * and others replaced outright, which matters when a figure's rest pose has unusual values.
 */
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The motions the two-legged figures share, shaped around each figure's own rest pose and the
/// key poses it gives (its guard, its fall, its sleep); looping motions end where they start
/// and single plays start and end at rest, so chains of animations join without a snap.
/// </summary>
public static class HumanoidMotions
{
    /// <summary>
    /// Breathing and swaying run at one wave per loop, with phase offsets that make torso, head,
    /// hands and cloth lag or lead the chest instead of moving as one block. The breath factor
    /// scales squash, head height and hand height; sway scales the tilts, grip and cloth.
    /// </summary>
    public static HumanoidPose Idle(HumanoidPose rest, float t, float breath = 1f, float sway = 1f)
    {
        var q = rest;
        var b = LoopWave(t);
        // Height and width change in opposite directions, so the body seems to fill and empty
        // instead of growing.
        q.SquashY += 0.022f * b * breath;
        q.SquashX -= 0.012f * b * breath;
        q.Torso += 1.5f * LoopWave(t, 1, 0.1f) * sway;
        q.HeadY += 0.012f * LoopWave(t, 1, -0.12f) * breath;
        q.HeadTilt += 2.5f * LoopWave(t, 1, 0.2f) * sway;
        q.FrontHandY += 0.02f * LoopWave(t, 1, -0.1f) * breath;
        q.BackHandY += 0.02f * LoopWave(t, 1, -0.15f) * breath;
        q.FrontGrip += 3f * LoopWave(t, 1, 0.05f) * sway;
        q.Cloth += 0.025f * LoopWave(t, 1, 0.3f) * sway;
        // The gaze ignores both factors, so a figure with little breath or sway still looks about.
        q.LookX += 0.3f * LoopWave(t, 1, 0.4f);
        q.LookY -= 0.2f * LoopPulse(t);
        return q;
    }

    /// <summary>
    /// One loop is two steps. The feet run half a cycle apart, and t = 0 is already mid-stride with
    /// the front foot furthest back, so this pose does not pass through rest.
    /// </summary>
    public static HumanoidPose Walk(HumanoidPose rest, float t, float stride = 0.17f, float lift = 0.11f, float bounce = 0.045f)
    {
        var q = rest;
        var a = t * MathF.PI * 2;
        var (s, c) = MathF.SinCos(a);
        // The foot travels forward while s is positive and lifted, then slides back on the ground
        // while s is negative. At t = 0 it is 0.17 behind its spot, at 0.25 level with it and 0.11
        // up, at 0.5 it is 0.17 ahead.
        q.FrontFootX += -stride * c;
        q.FrontFootY += lift * MathF.Max(0, s);
        q.FrontFootTilt += 18 * MathF.Max(0, s) - 6 * MathF.Max(0, -s);
        q.BackFootX += stride * c;
        q.BackFootY += lift * MathF.Max(0, -s);
        q.BackFootTilt += 18 * MathF.Max(0, -s) - 6 * MathF.Max(0, s);
        // The doubled angle gives one rise per step: zero when the feet are furthest apart (t = 0
        // and 0.5), the full bounce when they pass each other (0.25 and 0.75).
        q.BodyY += bounce * (0.5f - 0.5f * MathF.Cos(2 * a));
        q.Crouch += 0.02f;
        q.Torso -= 4;
        // Each hand swings against the foot of its own side: at t = 0 the front hand is forward
        // while the front foot is back.
        q.FrontHandX += 0.09f * c;
        q.BackHandX -= 0.09f * c;
        q.FrontHandY += 0.03f * MathF.Max(0, c);
        q.BackHandY += 0.03f * MathF.Max(0, -c);
        q.FrontGrip -= 6 * c;
        q.Cloth += 0.05f + 0.03f * MathF.Sin(2 * a);
        q.HeadTilt += -2 + 2f * MathF.Sin(2 * a + 0.5f);
        q.HeadY -= 0.012f * MathF.Cos(2 * a);
        // Gaze is replaced, not added to, so walkers look ahead whatever their rest pose; the
        // smile is only raised to a minimum.
        q.LookX = 0.7f;
        q.Smile = MathF.Max(q.Smile, 0.4f);
        return q;
    }

    /// <summary>
    /// Knocks the figure backwards, since positive Lean and Torso tip away from the facing side.
    /// The force factor scales the shove and the tilts, while squash, hands and face stay the same
    /// for light and heavy blows.
    /// </summary>
    public static HumanoidPose Hit(HumanoidPose rest, float t, float force = 1f)
    {
        var recoil = rest with
        {
            BodyX = rest.BodyX - 0.09f * force, Lean = rest.Lean + 10 * force, Torso = rest.Torso + 10 * force,
            SquashX = 1.06f, SquashY = 0.93f, Crouch = rest.Crouch + 0.04f,
            HeadTilt = rest.HeadTilt + 16 * force, HeadX = rest.HeadX - 0.03f,
            FrontHandX = rest.FrontHandX + 0.1f, FrontHandY = rest.FrontHandY + 0.16f,
            BackHandX = rest.BackHandX - 0.14f, BackHandY = rest.BackHandY + 0.12f,
            FrontGrip = rest.FrontGrip + 25, BackGrip = rest.BackGrip - 15,
            FrontFootX = rest.FrontFootX + 0.05f, FrontFootTilt = rest.FrontFootTilt + 15,
            Cloth = rest.Cloth - 0.08f, Pain = 1, MouthOpen = 0.7f, Smile = -0.8f, Brow = -0.5f,
        };
        // Swings slightly past upright, with squash reversed, while the body stays pushed back;
        // Pain stays at 1 so the eyes remain shut.
        var rebound = rest with
        {
            BodyX = rest.BodyX - 0.07f * force, Lean = rest.Lean - 3, Torso = rest.Torso - 3, SquashX = 0.97f, SquashY = 1.03f,
            HeadTilt = rest.HeadTilt - 4, Cloth = rest.Cloth + 0.04f, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f,
        };
        // Pain drops to 0.2 here, so the eyes reopen on the way from the rebound, once the value
        // is no longer above 0.5.
        var wobble = rest with { BodyX = rest.BodyX - 0.02f, Lean = rest.Lean + 2, Pain = 0.2f, Smile = -0.3f, EyeOpen = 0.8f, Brow = 0.3f };
        // The recoil lands at 0.1, just after HumanoidFigure.Flash peaks at 0.03, so the white
        // flash comes before the furthest knockback. Move the two together.
        return Keyframes(t,
            K(0f, rest),
            K(0.1f, recoil, EaseOut),
            K(0.38f, rebound),
            K(0.65f, wobble),
            K(1f, rest));
    }

    /// <summary>Into the figure's guard, holding it braced while the blow lands, and back.</summary>
    public static HumanoidPose Defend(HumanoidPose rest, HumanoidPose guard, float t)
    {
        // Built from the guard rather than from rest, so the blow shoves whatever stance the
        // figure gave; squash multiplies the guard's own values to keep its shape.
        var impact = guard with
        {
            BodyX = guard.BodyX - 0.06f, Lean = guard.Lean + 5, SquashX = guard.SquashX * 1.04f, SquashY = guard.SquashY * 0.96f,
            FrontHandX = guard.FrontHandX - 0.04f, BackHandX = guard.BackHandX - 0.03f, HeadTilt = guard.HeadTilt + 5,
            Pain = 0.8f, MouthOpen = 0.3f,
        };
        // Two equal guard keys, at 0.18 and 0.34, hold the stance still before the impact at 0.42.
        var q = Keyframes(t,
            K(0f, rest),
            K(0.18f, guard, EaseOut),
            K(0.34f, guard),
            K(0.42f, impact, EaseOut),
            K(0.7f, guard),
            K(1f, rest));
        // Limits the tremble to the middle of the play, so the first and last frames remain
        // exactly at rest.
        var hold = Pulse(t, 0.15f, 0.4f, 0.85f);
        q.BodyX += 0.008f * LoopWave(t, 9) * hold;
        q.HeadX += 0.006f * LoopWave(t, 9, 0.25f) * hold;
        return q;
    }

    /// <summary>A jolt, a totter and the fall into the figure's <paramref name="fallen"/> pose; looping, it fades away and back.</summary>
    public static HumanoidPose Death(HumanoidPose rest, HumanoidPose fallen, float t, bool loop)
    {
        var jolt = rest with
        {
            BodyY = rest.BodyY + 0.04f, Lean = rest.Lean - 5, SquashX = 0.93f, SquashY = 1.08f, Torso = rest.Torso - 6,
            HeadTilt = rest.HeadTilt + 12, FrontHandX = rest.FrontHandX + 0.12f, FrontHandY = rest.FrontHandY + 0.25f,
            BackHandX = rest.BackHandX - 0.12f, BackHandY = rest.BackHandY + 0.25f, FrontGrip = rest.FrontGrip + 30,
            Pain = 1, MouthOpen = 0.85f, Smile = -1, Brow = -0.7f,
        };
        // Starts from the jolt to keep its raised hands, but takes body position and tilt from
        // rest, so the jolt's hop and backward snap do not add up.
        var totter = jolt with
        {
            BodyX = rest.BodyX - 0.05f, BodyY = rest.BodyY, Lean = rest.Lean + 12, SquashX = 1, SquashY = 1, Torso = rest.Torso + 10,
            HeadTilt = rest.HeadTilt + 20, Crouch = rest.Crouch + 0.05f, FrontFootX = rest.FrontFootX + 0.08f, FrontFootTilt = 18,
            MouthOpen = 0.5f, Pain = 0.6f, Knocked = 0.6f,
        };
        // A small lift of body, front foot and front hand, which makes the fall land twice.
        var bounce = fallen with { BodyY = fallen.BodyY + 0.06f, Lean = fallen.Lean - 4, FrontFootY = fallen.FrontFootY + 0.06f, FrontHandY = fallen.FrontHandY + 0.06f };
        // The last key is at 0.7 and none leads back to rest: the figure has to stay down.
        var q = Keyframes(t,
            K(0f, rest),
            K(0.1f, jolt, EaseOut),
            K(0.28f, totter),
            K(0.52f, fallen, EaseIn),
            K(0.6f, bounce, EaseOut),
            K(0.7f, fallen, EaseIn));
        // A looping death must hide the jump from lying to standing, so it fades in over the first
        // 0.08 and out from 0.86 to 1. A single play stays fully opaque. Either way the Fade of
        // the given poses is overwritten.
        q.Fade = loop ? Segment(t, 0f, 0.08f) * (1 - Segment(t, 0.86f, 1f)) : 1f;
        return q;
    }

    /// <summary>Breathing slowly in the figure's sleeping pose (settled into from rest at the first frames).</summary>
    public static HumanoidPose Sleep(HumanoidPose asleep, float t)
    {
        // Starts directly from the sleeping pose, with no key for rest; easing in from another
        // animation is left to the pose blending in HumanoidFigure.Draw.
        var q = asleep;
        var b = LoopWave(t);
        q.SquashY += 0.03f * b;
        q.SquashX -= 0.016f * b;
        q.HeadY += 0.016f * LoopWave(t, 1, -0.1f);
        q.HeadTilt += 2.5f * b;
        // Only the positive half of the breath opens the mouth, so it never closes further than
        // the given pose.
        q.MouthOpen += 0.08f * MathF.Max(0, b);
        q.Cloth += 0.02f * LoopWave(t, 1, 0.2f);
        q.FrontHandY += 0.01f * b;
        return q;
    }

    /// <summary>Held rigid in the figure's stunned pose, trembling with the current.</summary>
    public static HumanoidPose Paralyzed(HumanoidPose stiff, float t)
    {
        var q = stiff;
        // Every joint trembles at a different whole number of waves, so they do not shake in
        // unison yet the loop still closes.
        q.BodyX += 0.014f * LoopWave(t, 23);
        q.BodyY += 0.006f * LoopWave(t, 17, 0.3f);
        q.HeadX += 0.01f * LoopWave(t, 31, 0.3f);
        q.FrontHandY += 0.014f * LoopWave(t, 27);
        q.BackHandY += 0.014f * LoopWave(t, 29, 0.5f);
        q.FrontGrip += 4 * LoopWave(t, 19);
        q.Cloth += 0.02f * LoopWave(t, 21, 0.2f);
        // Uses the same SparkFlash as HumanoidFigure.Flash, so gear glows in time with the white
        // flicker.
        q.Glow += 0.3f * FigureEffects.SparkFlash(t);
        return q;
    }

    /// <summary>
    /// Height is the BodyY at the top of the leap, and since the rig places the ankles through the
    /// body frame, raising BodyY carries the feet along.
    /// </summary>
    public static HumanoidPose Jump(HumanoidPose rest, float t, float height = 0.5f)
    {
        var crouch = rest with
        {
            Crouch = rest.Crouch + 0.12f, SquashX = 1.1f, SquashY = 0.88f, Torso = rest.Torso - 8,
            FrontHandY = rest.FrontHandY - 0.04f, BackHandY = rest.BackHandY - 0.04f, BackHandX = rest.BackHandX - 0.08f,
            HeadTilt = rest.HeadTilt - 6, EyeOpen = 0.85f, Smile = 0.4f, Cloth = rest.Cloth - 0.03f,
        };
        // BodyY is set, not added to rest: 0.45 of the height, or 0.225 for the default 0.5.
        var launch = rest with
        {
            BodyY = height * 0.45f, SquashX = 0.9f, SquashY = 1.14f, Torso = rest.Torso + 2,
            FrontHandX = rest.FrontHandX + 0.1f, FrontHandY = rest.FrontHandY + 0.35f, BackHandX = rest.BackHandX - 0.05f, BackHandY = rest.BackHandY + 0.35f,
            FrontFootY = -0.02f, FrontFootTilt = -25, BackFootTilt = -25, Cloth = rest.Cloth - 0.08f,
            MouthOpen = 0.6f, Smile = 1, FrontGrip = rest.FrontGrip + 20,
        };
        // FrontFootY and BackFootY pull the feet up towards the body on top of the leap itself,
        // which bends the knees in the air.
        var apex = rest with
        {
            BodyY = height, FrontFootX = rest.FrontFootX + 0.06f, FrontFootY = 0.12f, BackFootX = rest.BackFootX + 0.04f, BackFootY = 0.16f,
            Crouch = rest.Crouch + 0.05f, FrontFootTilt = 15, BackFootTilt = 15,
            FrontHandX = rest.FrontHandX + 0.12f, FrontHandY = rest.FrontHandY + 0.28f, BackHandX = rest.BackHandX - 0.1f, BackHandY = rest.BackHandY + 0.3f,
            Cloth = rest.Cloth + 0.05f, EyeOpen = 1.15f, MouthOpen = 0.7f, Smile = 1, FrontGrip = rest.FrontGrip + 30,
        };
        var land = rest with
        {
            Crouch = rest.Crouch + 0.14f, SquashX = 1.14f, SquashY = 0.86f, Torso = rest.Torso - 6,
            FrontHandY = rest.FrontHandY - 0.05f, BackHandY = rest.BackHandY - 0.05f,
            Cloth = rest.Cloth + 0.08f, EyeOpen = 0.6f, MouthOpen = 0.2f, Smile = 0.6f,
        };
        var rebound = rest with { SquashX = 0.97f, SquashY = 1.03f, Cloth = rest.Cloth - 0.03f };
        // HumanoidFigure.DrawEffects starts its dust at 0.2 and 0.74, matching the push-off
        // between crouch and launch and the landing key. Shift these times and the dust must
        // follow.
        return Keyframes(t,
            K(0f, rest),
            K(0.18f, crouch),
            K(0.28f, launch, EaseIn),
            K(0.5f, apex, EaseOut),
            K(0.74f, land, EaseIn),
            K(0.88f, rebound),
            K(1f, rest));
    }

    /// <summary>A cheerful wave of the free hand: raised, waggled three times, lowered.</summary>
    public static HumanoidPose Wave(HumanoidPose rest, float t, bool backHand = true)
    {
        // Weight of the raised arm: eases from 0 to 1 by 0.18, holds, and eases back to 0 from
        // 0.85.
        var up = Pulse(t, 0f, 0.18f, 1f) > 0 ? EaseInOut(Segment(t, 0f, 0.18f)) * (1 - EaseInOut(Segment(t, 0.85f, 1f))) : 0f;
        var q = rest;
        // Three full sine waves between 0.18 and 0.85, multiplied by the weight so the waggle dies
        // as the arm drops.
        var wag = MathF.Sin(Segment(t, 0.18f, 0.85f) * MathF.PI * 6) * up;
        if (backHand)
        {
            // Blends from the rest position to a fixed spot beside the shoulder, so figures with
            // different rest hands wave at the same place. A rest value of -0.04 reaches 0.32 at
            // full weight, plus or minus 0.08 of waggle.
            q.BackHandX = rest.BackHandX + (0.32f - rest.BackHandX) * up + 0.08f * wag;
            q.BackHandY = rest.BackHandY + (0.32f - rest.BackHandY) * up;
            q.BackGrip = rest.BackGrip + 20 * wag;
        }
        else
        {
            // The front hand keeps its grip angle, so a held item is lifted without being spun.
            q.FrontHandX = rest.FrontHandX + (0.2f - rest.FrontHandX) * up + 0.08f * wag;
            q.FrontHandY = rest.FrontHandY + (0.4f - rest.FrontHandY) * up;
        }
        q.Torso = rest.Torso + 4 * up;
        q.HeadTilt = rest.HeadTilt + 6 * up + 3 * wag;
        // The absolute value turns three waggles into six small bobs, all upwards.
        q.BodyY = rest.BodyY + 0.015f * MathF.Abs(wag);
        q.Smile = rest.Smile + (1 - rest.Smile) * up;
        q.MouthOpen = 0.45f * up;
        q.LookX = 0.8f;
        q.LookY = 0.2f * up;
        return q;
    }

    /// <summary>Gathering power into the figure's casting pose, a release, and back to rest.</summary>
    public static HumanoidPose Spell(HumanoidPose rest, HumanoidPose gather, HumanoidPose release, float t)
    {
        // The gathered pose is held from 0.3 to 0.48 with a slight rise and extra glow, then
        // released quickly; the glow halves by 0.78 so the light fades before the arms are back at
        // rest.
        var q = Keyframes(t,
            K(0f, rest),
            K(0.3f, gather),
            K(0.48f, gather with { BodyY = gather.BodyY + 0.03f, Glow = gather.Glow + 0.2f }),
            K(0.58f, release, EaseOut),
            K(0.78f, release with { Glow = release.Glow * 0.5f }),
            K(1f, rest));
        // The flutter is confined to the middle of the cast, leaving the first and last frames at
        // rest.
        q.Cloth += 0.04f * MathF.Sin(t * MathF.PI * 6) * Pulse(t, 0.2f, 0.5f, 0.8f);
        return q;
    }
}
