/*
 * Polls the keyboard each frame and applies the result to one character's skeleton. Space works in
 * two halves, dressing on press and advancing the step on release, while letter keys independently
 * replace the looping animation on track 0. The step counter is the only state kept between
 * frames.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Shell;

/// <summary>
/// A development aid (only with --dev): the keyboard drives a character's animations, and Space
/// tries its pieces of equipment on one after another.
/// </summary>
public sealed class Animations_Preview : Behaviour
{
    /// <summary>The slots emptied when the dressing round starts again.</summary>
    public static readonly string[] EquipmentSlots = { "Weapon", "Armor", "Helmet", "Right Knee Protector", "Left Knee Protector", "Shoulder Armor" };

    public GameObject? character;
    /// <summary>
    /// Step the next Space press will show, 0 to 10 between frames; step 0 has no piece, so the
    /// first press changes nothing.
    /// </summary>
    public int counter;

    public override void Update()
    {
        if (!EngineContext.Current.DevMode || character == null) return;
        var figure = character.GetComponent<ISkeletonComponent>();
        if (figure == null || !figure.Core.IsValid) return;

        if (Input.GetKeyDown(Key.Space)) Dress(figure.Core.Skeleton, counter);
        if (Input.GetKeyUp(Key.Space))
        {
            counter++;
            // Releasing Space after step 10 makes the counter 11, which strips the slots and
            // restarts at 0, so the armor shows only while Space is held.
            if (counter > 10)
            {
                foreach (var slot in EquipmentSlots) figure.Core.Skeleton.SetAttachment(slot, null);
                counter = 0;
            }
        }

        var hero = character.CompareTag(Tags.Hero);
        // The first match wins when several keys go down in one frame; E, Q and U pick names by
        // the hero tag.
        var animation =
            Input.GetKeyDown(Key.W) ? "Idle1" :
            Input.GetKeyDown(Key.T) ? "Attack" :
            Input.GetKeyDown(Key.R) ? "Defend" :
            Input.GetKeyDown(Key.Y) ? "Hit" :
            Input.GetKeyDown(Key.I) ? "Death" :
            Input.GetKeyDown(Key.E) ? (hero ? "Walk" : "Sleep") :
            Input.GetKeyDown(Key.Q) ? (hero ? "Spell" : "Jump") :
            Input.GetKeyDown(Key.U) ? (hero ? "Waving" : "Paralyzed") :
            null;
        if (animation != null) figure.Core.AnimationState.SetAnimation(0, animation, true);
    }

    /// <summary>The piece shown at each step of the round (3 and 9 show nothing new).</summary>
    private static void Dress(Skeleton skeleton, int step)
    {
        // Steps 1, 4 and 7 share the weapon slot, each replacing the last; a slot filled here must
        // also be in EquipmentSlots to be emptied.
        switch (step)
        {
            case 1: skeleton.SetAttachment("Weapon", "Club"); break;
            case 2: skeleton.SetAttachment("Shoulder Armor", "Shoulder Armor"); break;
            case 4: skeleton.SetAttachment("Weapon", "Knife"); break;
            case 5: skeleton.SetAttachment("Right Knee Protector", "Right Knee Protector"); break;
            case 6: skeleton.SetAttachment("Left Knee Protector", "Left Knee Protector"); break;
            case 7: skeleton.SetAttachment("Weapon", "Sword"); break;
            case 8: skeleton.SetAttachment("Helmet", "Helmet"); break;
            case 10: skeleton.SetAttachment("Armor", "Armor"); break;
        }
    }
}
