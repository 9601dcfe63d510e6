/*
 * Builds the dragon's skeleton and its four animations: arrival, idling, the fan dance and
 * departure. The body is a chain of bones, each the child of the one before, so a turn of one
 * segment carries all those behind it; Undulate uses this to send a wave from neck to tail. The
 * names and lengths of the animations come from ChinaDragonAnimationControl, which keeps figure
 * and control in step. Slots are added from the tail forwards, so that the head is drawn over the
 * body.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;
using D = Liftkeeper.Game.FloorNegativeEvents.ChinaDragonAnimationControl;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The China hotel's dragon: a red and gold serpent of linked scales with a horned, whiskered head, coiling across
/// the floor about a unit above the slab. It flies in from the upper right, waves, dances with two golden fans
/// when sent away, and flies off to the upper left; the lengths of its animations are the waits its control keeps.
/// </summary>
public static class DragonFigure
{
    /// <summary>
    /// Read by the bone loop, the slot loop and Undulate alike, so changing it lengthens the chain
    /// everywhere at once; the bounds and the segment radius have their own numbers and do not
    /// follow.
    /// </summary>
    public const int Segments = 8;
    private const float SegmentStep = 0.24f;

    public static SkeletonData Create()
    {
        Color red = Color.FromHex("#C81E32");
        Color redDark = Color.FromHex("#8E1222");
        Color gold = Color.FromHex("#F2C14E");
        Color goldDark = Color.FromHex("#C9962A");
        Color white = Color.FromHex("#FFF6E5");
        Color ink = Color.FromHex("#1A0F0C");

        // Head and fans hang from "dragon" directly and not from the chain, so the wave of the
        // body does not swing them, while moving "dragon" moves everything.
        var b = new SkeletonBuilder("ChinaDragon")
            .Bone("root")
            .Bone("dragon", "root", 1.05f, 1.05f)
            .Bone("head", "dragon", -0.02f, 0.04f)
            .Bone("jaw", "head", -0.12f, -0.06f)
            .Bone("fan_l", "dragon", 0.35f, 0.3f)
            .Bone("fan_r", "dragon", 1.25f, 0.3f)
            .Bounds(new Rect(0.3f, 0.3f, 2.9f, 1.6f));
        // Each new bone becomes the parent of the next. The first sits 0.14 from "dragon" and the
        // others 0.24 apart, so the eighth is at 0.14 + 7 * 0.24 = 1.82 and the tail at 2.02.
        string parent = "dragon";
        for (int i = 0; i < Segments; i++)
        {
            string bone = "seg" + i;
            b.Bone(bone, parent, i == 0 ? 0.14f : SegmentStep, 0f);
            parent = bone;
        }

        b.Bone("tail", parent, 0.2f, 0f);

        // The fan slots start empty and their shapes are only registered, so the fans stay unseen
        // until the dance names them.
        b.Slot("fan_l", "fan_l", null).Slot("fan_r", "fan_r", null)
            .Attachment("fan_l", Ring("fan_l", 0f, 0f, 0.32f, 0.15f, gold, 20f, 160f))
            .Attachment("fan_r", Ring("fan_r", 0f, 0f, 0.32f, 0.15f, gold, 20f, 160f));
        b.Slot("fan_l_ribs", "fan_l", null).Slot("fan_r_ribs", "fan_r", null)
            .Attachment("fan_l_ribs", Ring("fan_l_ribs", 0f, 0f, 0.24f, 0.6f, red, 40f, 140f))
            .Attachment("fan_r_ribs", Ring("fan_r_ribs", 0f, 0f, 0.24f, 0.6f, red, 40f, 140f));
        b.Slot("tail", "tail", Poly("tail", gold, 0f, 0f, 0.22f, 0.16f, 0.16f, 0f, 0.22f, -0.16f));
        // Counts down so that segments nearer the head are added later and overlap those behind
        // them like scales.
        for (int i = Segments - 1; i >= 0; i--)
        {
            string bone = "seg" + i;
            // The body tapers from 0.16 at the neck to 0.104 at the eighth segment; spike, belly
            // and scale are all measured from this radius.
            float r = 0.16f - i * 0.008f;
            b.Slot(bone + "_spike", bone, Poly(bone + "_spike", gold, -0.08f, r - 0.03f, 0f, r + 0.1f, 0.08f, r - 0.03f))
                .Slot(bone, bone, Disc(bone, 0f, 0f, r, i % 2 == 0 ? red : redDark))
                .Slot(bone + "_belly", bone, Oval(bone + "_belly", 0f, -r * 0.45f, r * 1.3f, r * 0.8f, gold))
                .Slot(bone + "_scale", bone, Ring(bone + "_scale", 0f, 0.02f, r * 0.7f, 0.75f, goldDark, 200f, 340f));
        }

        // The far horn and the mane come before the head and the near horn after it, which gives
        // the head depth. The jaw also goes under the head, hiding its hinge.
        b.Slot("mane", "head", Poly("mane", gold, 0.05f, 0.16f, 0.26f, 0.24f, 0.2f, 0.02f, 0.28f, -0.12f, 0.06f, -0.1f))
            .Slot("horn_back", "head", Poly("horn_back", goldDark, 0f, 0.12f, 0.16f, 0.34f, 0.08f, 0.1f))
            .Slot("jaw", "jaw", Poly("jaw", redDark, 0.1f, 0f, -0.2f, -0.02f, -0.22f, 0.04f, 0.1f, 0.06f))
            .Slot("head", "head", Oval("head", -0.05f, 0.02f, 0.4f, 0.26f, red))
            .Slot("snout", "head", Oval("snout", -0.25f, -0.01f, 0.2f, 0.15f, red))
            .Slot("nostril", "head", Disc("nostril", -0.32f, 0.03f, 0.02f, ink))
            .Slot("teeth", "head", Poly("teeth", white, -0.34f, -0.06f, -0.1f, -0.06f, -0.22f, -0.11f))
            .Slot("eye", "head", Disc("eye", -0.1f, 0.07f, 0.05f, white))
            .Slot("pupil", "head", Disc("pupil", -0.115f, 0.07f, 0.025f, ink))
            .Slot("brow", "head", Line("brow", -0.17f, 0.12f, -0.04f, 0.15f, 0.03f, gold))
            .Slot("horn", "head", Poly("horn", gold, -0.02f, 0.12f, 0.1f, 0.36f, 0.06f, 0.1f))
            .Slot("whisker_1", "head", Line("whisker_1", -0.34f, 0.01f, -0.5f, 0.12f, 0.015f, gold))
            .Slot("whisker_2", "head", Line("whisker_2", -0.33f, -0.03f, -0.5f, -0.12f, 0.015f, gold));

        // Flies in from 2.4 to the right and 0.9 above at 0.4 of full size, ending with no offset
        // and at full size, which is the place the other animations work from.
        b.Animation(D.ACTIVATE_ANIMATION_NAME, D.STANDART_ANIMATION_LENGHT, a =>
        {
            a.Translate("dragon", (0f, 2.4f, 0.9f), (D.STANDART_ANIMATION_LENGHT, 0f, 0f))
                .Scale("dragon", (0f, 0.4f, 0.4f), (D.STANDART_ANIMATION_LENGHT, 1f, 1f));
            // Two waves of half the length fill the animation exactly, whatever the constant is.
            Undulate(a, D.STANDART_ANIMATION_LENGHT / 2f, 16f, repeats: 2);
        });
        b.Animation(D.IDLE_ANIMATION_NAME, 1.2f, a =>
        {
            // Bob, jaw and body share the 1.2 seconds of the animation, so they come round
            // together when it repeats.
            a.Translate("dragon", Bob(1.2f, 0.06f)).Rotate("jaw", Wave(1.2f, 8f, 0f, 8f));
            Undulate(a, 1.2f, 14f);
        });
        // The dance's key times are written out up to 2.5 and do not follow
        // D.LONG_ANIMATION_LENGHT, so a change of that constant means revising them by hand.
        b.Animation(D.FUNNY_ANIMATION_NAME, D.LONG_ANIMATION_LENGHT, a =>
        {
            // The fans open from nothing in 0.3 seconds and close again from 2.2 to 2.5. They tilt
            // the opposite way every 0.3125 seconds, always against each other.
            a.Attachment("fan_l", (0f, "fan_l")).Attachment("fan_r", (0f, "fan_r"))
                .Attachment("fan_l_ribs", (0f, "fan_l_ribs")).Attachment("fan_r_ribs", (0f, "fan_r_ribs"))
                .Rotate("fan_l", (0f, -30f), (0.3125f, 30f), (0.625f, -30f), (0.9375f, 30f), (1.25f, -30f), (1.5625f, 30f), (1.875f, -30f), (2.1875f, 30f), (2.5f, 0f))
                .Rotate("fan_r", (0f, 30f), (0.3125f, -30f), (0.625f, 30f), (0.9375f, -30f), (1.25f, 30f), (1.5625f, -30f), (1.875f, 30f), (2.1875f, -30f), (2.5f, 0f))
                .Scale("fan_l", (0f, 0f, 0f), (0.3f, 1f, 1f), (2.2f, 1f, 1f), (2.5f, 0f, 0f))
                .Scale("fan_r", (0f, 0f, 0f), (0.3f, 1f, 1f), (2.2f, 1f, 1f), (2.5f, 0f, 0f))
                .Rotate("head", (0f, 0f), (0.4f, -18f), (1.2f, 10f), (2f, -18f), (2.5f, 0f))
                .Rotate("jaw", (0f, 0f), (0.4f, 20f), (2f, 20f), (2.5f, 0f))
                .Translate("dragon", (0f, 0f, 0f), (0.6f, 0f, 0.15f), (1.25f, 0f, 0f), (1.9f, 0f, 0.15f), (2.5f, 0f, 0f));
            // Four waves of 0.625 make the 2.5 seconds of the dance, so each wave of the body
            // matches two tilts of the fans.
            Undulate(a, 0.625f, 22f, repeats: 4);
        });
        b.Animation(D.DEACTIVATE_ANIMATION_NAME, D.STANDART_ANIMATION_LENGHT, a =>
        {
            // Starts with no offset and at full size, where the arrival ended, then leaves to the
            // upper left while shrinking to 0.35.
            a.Translate("dragon", (0f, 0f, 0f), (D.STANDART_ANIMATION_LENGHT, -3.4f, 1.8f))
                .Scale("dragon", (0f, 1f, 1f), (D.STANDART_ANIMATION_LENGHT, 0.35f, 0.35f))
                .FadeOut(b, 0.8f, D.STANDART_ANIMATION_LENGHT);
            Undulate(a, D.STANDART_ANIMATION_LENGHT / 2f, 18f, repeats: 2);
        });
        return b.Build();
    }

    // A wave running down the body: each segment swings a little after the one before it.
    private static void Undulate(AnimationBuilder a, float period, float degrees, int repeats = 1)
    {
        // All segments get the same swing; since the bones are nested, their angles add up along
        // the body and bend it into a curve.
        for (int i = 0; i < Segments; i++)
        {
            // Each segment lags the one before by 0.8, from 0 at the first to 5.6 at the eighth.
            float phase = i * 0.8f;
            var keys = new List<(float, float)>();
            for (int r = 0; r < repeats; r++)
            {
                foreach ((float t, float v) in Wave(period, degrees, phase))
                {
                    // A later cycle's key at 0 falls on the time at which the cycle before it
                    // ends, so it is dropped to keep two keys from sharing one time.
                    if (r > 0 && t == 0f)
                        continue;
                    // Shifts the key into its own cycle: with a period of 0.625, a key at 0.3125
                    // in the third cycle lands at 1.5625.
                    keys.Add((r * period + t, v));
                }
            }

            a.Rotate("seg" + i, keys.ToArray());
        }

        // The tail carries on the lag with 8 * 0.8 = 6.4 and swings 1.4 times as far, so 14
        // degrees in the body become 19.6 at the tip.
        a.Rotate("tail", Wave(period, degrees * 1.4f, Segments * 0.8f));
    }
}
