/*
 * Builds the ghost as bones, coloured slots and four animations, all on one builder. Create sets
 * up the bones first, then the slots that hang on them, then the animations that move both by
 * name. Parts are placed in small figure units, and the root bone scales them up by DrawScale.
 * Animation names and some lengths come from GhostAnimatorControl and GhostEventVisual, while the
 * key times are written by hand here.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The horror hotel's ghost: a pale sheet with a wavy hem, black eyes and a round mouth in a green glow, about
/// 1.2 floor-units tall at its visual's full size. Drawn five times larger than it shows, since the visual grows
/// it from 0 to a scale of 0.2.
/// </summary>
public static class GhostFigure
{
    /// <summary>
    /// Cancels the visual's shrinking: at a START_SCALE of 0.2 this is 5, and 5 × 0.2 brings a part
    /// back to its written size.
    /// </summary>
    public const float DrawScale = 1f / GhostEventVisual.START_SCALE;

    public static SkeletonData Create()
    {
        Color sheet = Color.FromHex("#EEF4FF").WithAlpha(0.92f);
        Color shade = Color.FromHex("#C9D6F0").WithAlpha(0.92f);
        Color ink = Color.FromHex("#14121C");
        Color glow = Color.FromHex("#7CFC00");
        // Only root carries DrawScale, and its children inherit it. Bounds hang on no bone, so
        // they are multiplied by hand: 1.2 × 1.4 becomes 6 × 7. The 1.4 is the top of the head:
        // body at 0.8, head centre 0.26, radius 0.34.
        var b = new SkeletonBuilder("Ghost")
            .Bone("root", null, 0f, 0f, 0f, DrawScale, DrawScale)
            .Bone("body", "root", 0f, 0.8f)
            .Bone("hem", "body", 0f, -0.42f)
            .Bone("arm_l", "body", -0.3f, 0.02f)
            .Bone("arm_r", "body", 0.3f, 0.02f)
            .Bone("face", "body", -0.07f, 0.12f)
            .Bounds(new Rect(-0.6f * DrawScale, 0f, 1.2f * DrawScale, 1.4f * DrawScale));
        // Add new slots here, ahead of the animations, because FadeOut takes its slot names from
        // this builder. The face bone sits 0.07 left of the middle, which puts the eyes at -0.17
        // and 0 and turns the ghost to the left.
        b.Slot("glow", "body", Disc("glow", 0f, 0f, 0.62f, glow.WithAlpha(0.18f)))
            .Slot("glow_core", "body", Disc("glow_core", 0f, 0.02f, 0.48f, glow.WithAlpha(0.16f)))
            .Slot("arm_r", "arm_r", Oval("arm_r", 0.06f, -0.05f, 0.16f, 0.26f, shade))
            .Slot("hem", "hem", Oval("hem_0", -0.24f, 0f, 0.2f, 0.22f, sheet))
            .Slot("hem_1", "hem", Oval("hem_1", 0f, -0.02f, 0.22f, 0.24f, sheet))
            .Slot("hem_2", "hem", Oval("hem_2", 0.24f, 0f, 0.2f, 0.22f, sheet))
            .Slot("sheet", "body", Box("sheet", -0.34f, -0.42f, 0.68f, 0.72f, sheet, 0.06f))
            .Slot("head", "body", Disc("head", 0f, 0.26f, 0.34f, sheet))
            .Slot("shine", "body", Oval("shine", 0.14f, 0.38f, 0.1f, 0.2f, Color.White.WithAlpha(0.7f)))
            .Slot("eye_l", "face", Oval("eye_l", -0.1f, 0.2f, 0.11f, 0.17f, ink))
            .Slot("eye_r", "face", Oval("eye_r", 0.07f, 0.2f, 0.1f, 0.16f, ink))
            .Slot("mouth", "face", Oval("mouth", -0.02f, -0.02f, 0.12f, 0.15f, ink))
            .Slot("arm_l", "arm_l", Oval("arm_l", -0.06f, -0.05f, 0.16f, 0.26f, sheet));

        // First and last keys match, and Wave covers one whole period, so the loop closes without
        // a jump.
        b.Animation(GhostAnimatorControl.IdleAnimation, 1.6f, a => a
            .Scale("body", (0f, 1f, 1f), (0.8f, 1.03f, 0.97f), (1.6f, 1f, 1f))
            .Rotate("hem", Wave(1.6f, 6f)));
        // The keys stop at 0.9 s whatever CHANGE_ANIMATION_TIME is, so check them if that constant
        // changes.
        b.Animation(GhostAnimatorControl.FlyAnimation, GhostAnimatorControl.CHANGE_ANIMATION_TIME, a => a
            .Rotate("body", (0f, 0f), (0.3f, 14f), (0.9f, 6f))
            .Rotate("hem", (0f, 0f), (0.3f, -22f), (0.6f, 10f), (0.9f, 0f))
            .Rotate("arm_l", (0f, 0f), (0.3f, 50f), (0.9f, 20f))
            .Rotate("arm_r", (0f, 0f), (0.3f, 40f), (0.9f, 15f))
            .Translate("body", (0f, 0.25f, -0.2f), (0.9f, 0f, 0f)));
        // Each track has the same 1.6 s period. The right arm starts at -10 + 25 × sin(1.5), about
        // 15 degrees, which is where the fly animation leaves it.
        b.Animation(GhostAnimatorControl.FlyIdleAnimation, 1.6f, a => a
            .Translate("body", Bob(1.6f, 0.05f))
            .Rotate("hem", Wave(1.6f, 12f))
            .Rotate("arm_l", Wave(1.6f, 25f, 0f, 15f))
            .Rotate("arm_r", Wave(1.6f, 25f, 1.5f, -10f))
            .Color("glow", (0f, Color.White), (0.8f, Color.White.WithAlpha(0.5f)), (1.6f, Color.White)));
        // Forward is to the left; turned round to leave, the ghost rushes off to the right and fades.
        b.Animation(GhostAnimatorControl.OutAnimation, GhostEventVisual.DISABLE_TIME + 0.2f, a => a
            .Translate("body", (0f, 0f, 0f), (0.3f, -0.2f, 0.15f), (1.8f, -2.6f, 0.7f), (2f, -2.8f, 0.8f))
            .Rotate("body", (0f, 0f), (0.3f, 20f), (2f, 20f))
            .Rotate("hem", (0f, 0f), (0.25f, -25f), (0.5f, 20f), (0.75f, -25f), (1f, 20f), (2f, 0f))
            .Rotate("arm_l", (0f, 0f), (0.3f, -110f), (2f, -110f))
            .Rotate("arm_r", (0f, 0f), (0.3f, -120f), (2f, -120f))
            .FadeOut(b, 1.2f, 1.8f));
        // FadeOut calls Build on this same builder too, so Build must stand being run more than
        // once.
        return b.Build();
    }
}
