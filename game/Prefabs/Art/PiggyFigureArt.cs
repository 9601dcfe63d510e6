/*
 * Builds the piggy bank's skeleton and its six animations in code, once, and hands the same
 * SkeletonData to every reader of Figure. Build puts the pig on a body bone and the coin on a bone
 * of its own, hangs the shapes on them, then keys the motions by bone and slot name. CoinHidden,
 * Breathe and Drop each add timelines to the builder they are given and pass it on, so they chain
 * inside one animation.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The win panel's pig: a round pink bank with a coin slot on its back. A coin drops into the slot in "piggy_take",
/// makes the pig swell in "piggy_take_full" and bounces off a full bank in "piggy_fail"; the idles breathe, the full
/// one stuffed. Every step lasts one second, so its coin lands before the counter updates at 0.67 s.
/// </summary>
public static class PiggyFigureArt
{
    /// <summary>
    /// Sets each animation's length and the time of most closing keys. The keys in between, such as
    /// 0.6 and 0.86, are plain seconds and do not scale with it; a value under 0.86 would put the
    /// closing key ahead of the squash keys.
    /// </summary>
    public const float StepSeconds = 1f;

    private static readonly Color Pink = Color.FromHex("#F7A1B5");
    private static readonly Color Coin = Color.FromHex("#F4C430");
    private static readonly Color Ink = Color.FromHex("#2B2B30");

    private static readonly Lazy<SkeletonData> figure = new(Build);

    public static SkeletonData Figure => figure.Value;

    private static SkeletonData Build()
    {
        Color dark = Pink.Shade(0.75f);
        // Slots run from back to front, so the darker belly shade, which reaches down to 0.04
        // where the belly stops at 0.1, shows as a rim. The coin hangs from the root, not the
        // body, so the pig's swelling leaves its path alone. It rests at 2.55, and a fall of 0.85
        // brings its centre to 1.7, the top of the coin slot (0.2 + 1.42 + 0.08).
        var b = new SkeletonBuilder("Piggy")
            .Bone("root")
            .Bone("body", "root", 0f, 0.2f)
            .Bone("coin", "root", 0f, 2.55f)
            .Slot("shadow", "root", SkeletonBuilder.Ellipse("shadow", new Rect(-1.05f, -0.08f, 2.1f, 0.22f), Color.Black.WithAlpha(0.18f)))
            .Slot("leg back", "body", SkeletonBuilder.RoundedBox("leg back", new Rect(-0.62f, -0.2f, 0.3f, 0.5f), 0.08f, dark))
            .Slot("leg front", "body", SkeletonBuilder.RoundedBox("leg front", new Rect(0.3f, -0.2f, 0.3f, 0.5f), 0.08f, dark))
            .Slot("ear back", "body", SkeletonBuilder.Polygon("ear back", dark, new(-0.5f, 1.3f), new(-0.15f, 1.42f), new(-0.42f, 1.78f)))
            .Slot("belly shade", "body", SkeletonBuilder.Ellipse("belly shade", new Rect(-1.02f, 0.04f, 2.04f, 1.42f), dark))
            .Slot("belly", "body", SkeletonBuilder.Ellipse("belly", new Rect(-1f, 0.1f, 2f, 1.4f), Pink))
            .Slot("ear front", "body", SkeletonBuilder.Polygon("ear front", Pink, new(0.12f, 1.42f), new(0.5f, 1.32f), new(0.42f, 1.8f)))
            .Slot("snout", "body", SkeletonBuilder.Ellipse("snout", new Rect(0.74f, 0.58f, 0.44f, 0.38f), dark))
            .Slot("nostril top", "body", SkeletonBuilder.Circle("nostril top", new Vector2(0.9f, 0.8f), 0.045f, Ink))
            .Slot("nostril low", "body", SkeletonBuilder.Circle("nostril low", new Vector2(1.03f, 0.74f), 0.045f, Ink))
            .Slot("eye", "body", SkeletonBuilder.Circle("eye", new Vector2(0.5f, 1.06f), 0.07f, Ink))
            .Slot("shine", "body", SkeletonBuilder.Ellipse("shine", new Rect(-0.7f, 0.86f, 0.5f, 0.3f), Color.White.WithAlpha(0.45f)))
            .Slot("slot", "body", SkeletonBuilder.RoundedBox("slot", new Rect(-0.3f, 1.42f, 0.6f, 0.08f), 0.04f, Ink))
            .Slot("coin edge", "coin", SkeletonBuilder.Circle("coin edge", Vector2.Zero, 0.24f, Coin.Shade(0.75f)))
            .Slot("coin face", "coin", SkeletonBuilder.Circle("coin face", new Vector2(0f, 0.02f), 0.19f, Coin))
            .Bounds(new Rect(-1.3f, -0.3f, 2.6f, 3.1f));
        // Clips join where their body scales match: the full take ends at 1.1 by 1.05, the scale
        // the fail clip holds and its idle breathes around. In the fail clip the coin reaches the
        // slot at 0.45 s and the body shakes from 0.5 s, as if struck.
        b.Animation(PiggyFillPlan.PiggyTakeIdle, StepSeconds, a => Breathe(CoinHidden(a), 1f, 1f))
            .Animation(PiggyFillPlan.PiggyFailIdle, StepSeconds, a => Breathe(CoinHidden(a), 1.1f, 1.05f))
            .Animation(PiggyFillPlan.PiggyTakeIdleFull, StepSeconds, a => Breathe(CoinHidden(a), 1.06f, 1.03f))
            .Animation(PiggyFillPlan.PiggyTake, StepSeconds, a => Drop(a)
                .Scale("body", (0f, 1f, 1f), (0.6f, 1f, 1f), (0.72f, 1.08f, 0.9f), (0.86f, 0.97f, 1.04f), (StepSeconds, 1f, 1f)))
            .Animation(PiggyFillPlan.PiggyTakeFull, StepSeconds, a => Drop(a)
                .Scale("body", (0f, 1f, 1f), (0.6f, 1f, 1f), (0.72f, 1.16f, 0.94f), (0.86f, 1.08f, 1.06f), (StepSeconds, 1.1f, 1.05f)))
            .Animation(PiggyFillPlan.PiggyFail, StepSeconds, a => a
                .Visible("coin edge", (0f, true))
                .Visible("coin face", (0f, true))
                .Translate("coin", (0f, 0f, 0f), (0.45f, 0f, -0.85f), (0.7f, 0.7f, -0.4f), (StepSeconds, 1.3f, -2.2f))
                .Rotate("coin", (0f, 0f), (0.45f, 0f), (StepSeconds, -220f))
                .Rotate("body", (0f, 0f), (0.5f, 0f), (0.6f, 4f), (0.7f, -4f), (0.8f, 3f), (0.9f, 0f))
                .Scale("body", (0f, 1.1f, 1.05f), (StepSeconds, 1.1f, 1.05f)));
        return b.Build();
    }

    /// <summary>
    /// The coin is two slots, so both need the key. Without it the coin, attached in the setup
    /// pose, would hang above the idle pig.
    /// </summary>
    private static AnimationBuilder CoinHidden(AnimationBuilder a) => a.Visible("coin edge", (0f, false)).Visible("coin face", (0f, false));

    /// <summary>
    /// Widens the body by 2% as it flattens by 2% at mid-step: 1.1 by 1.05 becomes 1.122 by 1.029.
    /// The first and last keys are equal, so the clip loops without a jump.
    /// </summary>
    private static AnimationBuilder Breathe(AnimationBuilder a, float x, float y)
        => a.Scale("body", (0f, x, y), (StepSeconds / 2f, x * 1.02f, y * 0.98f), (StepSeconds, x, y));

    // The coin falls into the slot and is gone once it is in.
    private static AnimationBuilder Drop(AnimationBuilder a)
        => a.Visible("coin edge", (0f, true), (0.62f, false))
            .Visible("coin face", (0f, true), (0.62f, false))
            .Translate("coin", (0f, 0f, 0f), (0.6f, 0f, -0.85f), (StepSeconds, 0f, -0.85f));
}
