/*
 * Adds the elevator boy's own animations to a skeleton under construction. FloorBoyFigures passes
 * AddAll to the figure builder as a callback, for the ordinary skins and the two-form one alike,
 * so each of his figures carries the full set, the form changes included. Tracks address bones by
 * the shared rig's names and slots such as "mouth", "sweat" and "fx_front" by string, so these
 * must exist on the rig. Times are seconds from the start of the animation.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureRig;
using static Liftkeeper.Game.Art.VisitorBoneNames;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The elevator boy's animations on the shared rig: resting, the tap on the car's panel, glad, sad, startled, and
/// the special skin's spin from one form to the other (its skin changes when the spin ends).
/// </summary>
internal static class FloorBoyMotions
{
    /// <summary>
    /// Pale keeps blue at full and takes a little off red and green, for a cold, blanched tint;
    /// Gloom below lowers all three and reads as grey-blue.
    /// </summary>
    private static readonly Color Pale = new(0.85f, 0.9f, 1f);
    private static readonly Color Gloom = new(0.78f, 0.78f, 0.88f);

    public static void AddAll(SkeletonBuilder b)
    {
        // First and last keys are equal on every track, so the animation can repeat without a
        // jump. The arms turn by opposite angles, moving as mirror images.
        b.Animation(N.Idle, 1.6f, a => a
            .Scale(Body, (0f, 1f, 1f), (0.8f, 1f, 1.03f), (1.6f, 1f, 1f))
            .Rotate(Head, (0f, 0f), (0.8f, 3f), (1.6f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.8f, -4f), (1.6f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.8f, 4f), (1.6f, 0f))
            .Rotate(Cape, (0f, 2f), (0.8f, 5f), (1.6f, 2f)));

        // The front arm reaches out to the panel and presses.
        b.Animation(N.TapButton, 0.5f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.15f, -85f), (0.25f, -95f), (0.35f, -85f), (0.5f, 0f))
            .Rotate(Body, (0f, 0f), (0.2f, -5f), (0.5f, 0f))
            .Rotate(Head, (0f, 0f), (0.2f, -6f), (0.5f, 0f))
            .Attachment("mouth", (0f, null), (0.2f, "mouth_smile"), (0.5f, null)));

        // Two hops: the pivot is 0.15 up at 0.25 and 0.75 and back on the ground at 0.5. The legs
        // spread at each peak and close on landing, while the arms stay raised across both. The
        // mouth ends on the smile, with no key to clear it.
        b.Animation(N.Happy, 1f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.25f, 0f, 0.15f), (0.5f, 0f, 0f), (0.75f, 0f, 0.15f), (1f, 0f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.25f, -155f), (0.75f, -155f), (1f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.25f, 150f), (0.75f, 150f), (1f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.25f, -15f), (0.5f, 0f), (0.75f, -15f), (1f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.25f, 15f), (0.5f, 0f), (0.75f, 15f), (1f, 0f))
            .Attachment("mouth", (0f, "mouth_open"), (0.9f, "mouth_smile")));

        // The pose is reached at 0.4 and the last keys repeat it, so the animation ends bowed
        // instead of returning to rest. The tint arrives later, at 0.6.
        b.Animation(N.Sad, 1.2f, a => a
            .Rotate(Head, (0f, 0f), (0.4f, 16f), (1.2f, 16f))
            .Rotate(Body, (0f, 0f), (0.4f, 7f), (1.2f, 7f))
            .Rotate(LeftArm, (0f, 0f), (0.4f, 6f), (1.2f, 6f))
            .Rotate(RightArm, (0f, 0f), (0.4f, -6f), (1.2f, -6f))
            .Color("body", (0f, Color.White), (0.6f, Gloom), (1.2f, Gloom))
            .Attachment("mouth", (0f, "mouth_sad")));

        // The shake passes CurveType.Linear so that its short steps stay jerky. Both arms turn the
        // same way here, unlike the mirrored ones of the happy hops. Mouth and sweat clear at
        // 0.55, just before the body is upright again at 0.6.
        b.Animation(N.Scare, 0.6f, a => a
            .Translate(Pivot, CurveType.Linear, (0f, 0f, 0f), (0.05f, 0.03f, 0.04f), (0.1f, 0.05f, 0.06f), (0.2f, 0.03f, 0.02f), (0.3f, 0.05f, 0.02f),
                (0.4f, 0.03f, 0.02f), (0.6f, 0f, 0f))
            .Rotate(Body, (0f, 0f), (0.1f, 12f), (0.45f, 12f), (0.6f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.1f, -130f), (0.45f, -130f), (0.6f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.1f, -110f), (0.45f, -110f), (0.6f, 0f))
            .Color("body", (0f, Pale), (0.6f, Color.White))
            .Attachment("mouth", (0f, "mouth_open"), (0.55f, null))
            .Attachment("sweat", (0f, "sweat"), (0.55f, null)));

        // Gives "tap_button_angel" and "tap_button_devil" the same spin; the name only tells which
        // form is meant, and no key here touches the skin.
        FormChange(b, N.Joined(N.TapButton, N.AngelForm));
        FormChange(b, N.Joined(N.TapButton, N.DevilForm));
    }

    // A spin on the spot that shrinks to a flash at its middle; played backwards it undoes itself.
    private static void FormChange(SkeletonBuilder b, string name)
    {
        // Keys below are fractions of this length, so the spin stretches as a whole: at 2 seconds
        // the flash would show from 0.7 to 1.3.
        const float d = FloorBoyAnimationNames.FormChangeSeconds;
        // A width of -1 mirrors the figure, which passes for a turned back. Key times lie evenly
        // about the middle (0.25 and 0.75, 0.3 and 0.7, 0.35 and 0.65), and the flash covers the
        // moment of smallest size at 0.5.
        b.Animation(name, d, a => a
            .Scale(Pivot, (0f, 1f, 1f), (0.25f * d, -1f, 1.05f), (0.5f * d, 0.2f, 0.6f), (0.75f * d, -1f, 1.05f), (d, 1f, 1f))
            .Translate(Pivot, (0f, 0f, 0f), (0.5f * d, 0f, 0.2f), (d, 0f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.3f * d, -150f), (0.7f * d, -150f), (d, 0f))
            .Rotate(RightArm, (0f, 0f), (0.3f * d, 150f), (0.7f * d, 150f), (d, 0f))
            .Attachment("fx_front", (0f, null), (0.35f * d, "flash"), (0.65f * d, null)));
    }
}
