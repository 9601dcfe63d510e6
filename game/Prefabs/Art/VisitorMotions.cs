/*
 * Registers the visitors' animation clips on a SkeletonBuilder. AddAll is the entry point and runs
 * the private helpers, handing them the body plan or a face flag where a clip's content depends on
 * the figure. A helper gives the builder a clip name, a length and a callback that keys bones and
 * slots as tuples starting with a time. Idle, Walk and Scared serve several clip names, Swing
 * generates alternating keys, and ShowEggs adds the egg parts. The class keeps no state beyond
 * constants and tints, but key times must agree with the clip length, and matching times across
 * tracks keep effects in step with the movement.
 */
using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Every visitor animation, keyed on the shared rig (design units: a figure one unit tall, facing left; negative
/// arm degrees swing forward). Faces are keyed only on plans that have a human face.
/// </summary>
internal static class VisitorMotions
{
    /// <summary>
    /// Bones are reached through these constants, so a rename in VisitorBoneNames or FigureRig
    /// follows through at compile time. The names passed to Color and Attachment are plain strings,
    /// where a typo is not caught by the compiler.
    /// </summary>
    private const string Body = VisitorBoneNames.Body;
    private const string Head = VisitorBoneNames.Head;
    private const string LeftLeg = VisitorBoneNames.LeftLeg;
    private const string RightLeg = VisitorBoneNames.RightLeg;
    private const string LeftArm = FigureRig.LeftArm;
    private const string RightArm = FigureRig.RightArm;
    /// <summary>
    /// Jumps, shakes, portals and growth are keyed on Pivot, while Hip carries the small bob of a
    /// step and the lowering of a crouch. Keeping them apart lets a clip use both, as
    /// ChicksWalkOnRoof does.
    /// </summary>
    private const string Pivot = FigureRig.Pivot;
    private const string Hip = FigureRig.Hip;
    /// <summary>
    /// Where a prop should keep its direction while the left arm lifts, its degrees are the
    /// opposite of the arm's, as in WorkHellsing with -165 and 165.
    /// </summary>
    private const string Tool = FigureRig.Tool;
    private const string Cape = FigureRig.Cape;

    /// <summary>
    /// Tints are channel values from 0 to 1. Angry fades from white to this at 0.4 and back to
    /// white at 0.8.
    /// </summary>
    private static readonly Color AngryTint = new(1f, 0.55f, 0.5f);
    /// <summary>
    /// Scared holds this from first key to last, without a fade from white.
    /// </summary>
    private static readonly Color PaleTint = new(0.85f, 0.9f, 1f);
    /// <summary>
    /// TakeDamage reaches this at 0.05 and is back at white by 0.3, so it shows as a brief flash on
    /// head and body.
    /// </summary>
    private static readonly Color HurtTint = new(1f, 0.35f, 0.35f);

    /// <summary>
    /// The full set of names is registered whatever the plan, so a clip can be looked up for any
    /// figure. The plan changes only what some clips contain.
    /// </summary>
    public static void AddAll(SkeletonBuilder b, BodyPlan plan)
    {
        // Slime and Chicks get false. On chicks the mouth slot holds the beak, as ShowEggs shows,
        // and a key such as mouth_open would replace it.
        bool face = plan is BodyPlan.Human or BodyPlan.Robot or BodyPlan.Panda;
        Idle(b, N.Idle);
        // The Panda names receive the same keys as the plain ones; only the clip length, looked up
        // by name, could differ.
        Idle(b, N.IdlePanda);
        Walk(b, N.Walk, 0.8f, 28f, 22f);
        Walk(b, N.WalkPanda, 0.8f, 28f, 22f);
        // An arm swing of 0 leaves the right arm still, and the extra callback then holds the left
        // arm raised at -150. Its 0.8 repeats the length passed to Walk, so change both together.
        Walk(b, N.FarmerGoOut, 0.8f, 28f, 0f, a => a.Rotate(LeftArm, (0f, -150f), (0.8f, -150f)));
        PanicRun(b, face);
        BoosterRun(b);
        Scared(b, N.Scared, face);
        Scared(b, N.ScaredPanda, face);
        Angry(b, face);
        Happy(b, face);
        Sad(b, face);
        Fly(b, face);
        TakeDamage(b, face);
        Daze(b, face);
        FanatLove(b);
        Work(b);
        Superhero(b);
        Demon(b);
        Specials(b, face);
        Portals(b);
        Chicks(b, plan);
        Wizard(b);
    }

    /// <summary>Keys alternating between two values every half period, from 0 to <paramref name="duration"/>.</summary>
    private static (float, float)[] Swing(float duration, float period, float from, float to)
    {
        // Rounding guards against a float quotient just under a whole number, which a bare cast
        // would cut down by one step. For Swing(0.8, 0.2, ...) it gives 8 steps. The period must
        // be above zero and the duration at least half a period, or there is no valid step to
        // divide by.
        int steps = (int)MathF.Round(duration / (period * 0.5f));
        // One more key than steps, because both the start and the end of the clip need one.
        var keys = new (float, float)[steps + 1];
        // Keys are spaced evenly over the duration, so a length that is not a whole number of half
        // periods stretches the beat slightly. Swing(0.5, 0.25, -165, -140) yields 0: -165, 0.125:
        // -140, 0.25: -165, 0.375: -140, 0.5: -165. An even step count ends on the first value,
        // which a repeating clip needs to avoid a jump.
        for (int i = 0; i <= steps; i++)
            keys[i] = (duration * i / steps, i % 2 == 0 ? from : to);
        return keys;
    }

    /// <summary>
    /// The keys end at 1.6 while the clip length comes from N.Duration, so the two have to be kept
    /// in agreement. Body grows by 3% in height only, as a breath, and the tracks return to their
    /// first values so the clip can repeat.
    /// </summary>
    private static void Idle(SkeletonBuilder b, string name) => b.Animation(name, N.Duration(name), a => a
        .Scale(Body, (0f, 1f, 1f), (0.8f, 1f, 1.03f), (1.6f, 1f, 1f))
        .Rotate(Head, (0f, 0f), (0.8f, 3f), (1.6f, 0f))
        .Rotate(LeftArm, (0f, 0f), (0.8f, -5f), (1.6f, 0f))
        .Rotate(RightArm, (0f, 0f), (0.8f, 5f), (1.6f, 0f))
        .Rotate(Cape, (0f, 2f), (0.8f, 5f), (1.6f, 2f))
        .Scale(FigureRig.Puff, (0f, 0.7f, 0.7f), (0.8f, 1.2f, 1.2f), (1.6f, 0.7f, 0.7f))
        .Translate(FigureRig.Puff, (0f, 0f, 0f), (0.8f, -0.02f, 0.05f), (1.6f, 0f, 0f)));

    /// <summary>
    /// One cycle of length d holds two steps: the legs start at opposite angles, swap at d/2 and
    /// are back at d. With d = 0.8 the swap is at 0.4, and the hip is highest at 0.2 and 0.6, once
    /// per step.
    /// </summary>
    private static void Walk(SkeletonBuilder b, string name, float d, float legs, float arms, Action<AnimationBuilder>? extra = null)
        => b.Animation(name, d, a =>
        {
            // Each arm has the opposite sign to the leg on its side, giving the usual crossed
            // gait. An arms value of 0 stops the swing, and a negative one puts the arm in phase
            // with its own leg.
            a.Rotate(LeftLeg, (0f, legs), (d / 2f, -legs), (d, legs))
                .Rotate(RightLeg, (0f, -legs), (d / 2f, legs), (d, -legs))
                .Rotate(LeftArm, (0f, -arms), (d / 2f, arms), (d, -arms))
                .Rotate(RightArm, (0f, arms), (d / 2f, -arms), (d, arms))
                .Rotate(Body, (0f, 3f), (d / 4f, 4f), (d / 2f, 3f), (d * 0.75f, 4f), (d, 3f))
                .Rotate(Cape, (0f, 8f), (d / 4f, 14f), (d / 2f, 8f), (d * 0.75f, 14f), (d, 8f))
                .Translate(Hip, (0f, 0f, 0f), (d / 4f, 0f, 0.025f), (d / 2f, 0f, 0f), (d * 0.75f, 0f, 0.025f), (d, 0f, 0f));
            // Runs after the standard tracks are keyed, in the same clip, so a caller can add to
            // the gait; null adds nothing.
            extra?.Invoke(a);
        });

    /// <summary>
    /// The arms flail at twice the rate of the legs: Swing with a 0.25 period fits two beats into
    /// the single 0.5 stride. The left arm is raised through negative degrees and the right through
    /// positive ones, so they go up on opposite sides.
    /// </summary>
    private static void PanicRun(SkeletonBuilder b, bool face) => b.Animation(N.PanicRun, 0.5f, a =>
    {
        a.Rotate(Body, (0f, 8f), (0.5f, 8f))
            .Rotate(LeftLeg, (0f, 40f), (0.25f, -40f), (0.5f, 40f))
            .Rotate(RightLeg, (0f, -40f), (0.25f, 40f), (0.5f, -40f))
            .Rotate(LeftArm, Swing(0.5f, 0.25f, -165f, -140f))
            .Rotate(RightArm, Swing(0.5f, 0.25f, 140f, 165f))
            .Rotate(Cape, (0f, 20f), (0.25f, 28f), (0.5f, 20f))
            .Translate(Hip, (0f, 0f, 0f), (0.125f, 0f, 0.04f), (0.25f, 0f, 0f), (0.375f, 0f, 0.04f), (0.5f, 0f, 0f));
        // Both keys sit at 0 with no later one, so the open mouth and sweat stay on for the whole
        // clip.
        if (face)
            a.Attachment("mouth", (0f, "mouth_open")).Attachment("sweat", (0f, "sweat"));
    });

    /// <summary>
    /// The head turns back by 8 against the body's lean of 14, so it does not pitch down as far as
    /// the trunk. The stride takes half as long as a normal walk's, at 48 degrees instead of 28.
    /// </summary>
    private static void BoosterRun(SkeletonBuilder b) => b.Animation(N.BoosterRun, 0.4f, a => a
        .Rotate(Body, (0f, 14f), (0.4f, 14f))
        .Rotate(Head, (0f, -8f), (0.4f, -8f))
        .Rotate(LeftLeg, (0f, 48f), (0.2f, -48f), (0.4f, 48f))
        .Rotate(RightLeg, (0f, -48f), (0.2f, 48f), (0.4f, -48f))
        .Rotate(LeftArm, (0f, -50f), (0.2f, 45f), (0.4f, -50f))
        .Rotate(RightArm, (0f, 45f), (0.2f, -50f), (0.4f, 45f))
        .Rotate(Cape, (0f, 30f), (0.2f, 38f), (0.4f, 30f))
        .Translate(Hip, (0f, 0f, 0f), (0.1f, 0f, 0.045f), (0.2f, 0f, 0f), (0.3f, 0f, 0.045f), (0.4f, 0f, 0f)));

    /// <summary>
    /// Only Pivot moves; arms, head, squashed body and tint are given equal first and last keys,
    /// which holds them as a fixed cringe.
    /// </summary>
    private static void Scared(SkeletonBuilder b, string name, bool face) => b.Animation(name, 0.6f, a =>
    {
        // Linear keys 0.05 apart make a hard shake of 0.02 to either side. The last move takes 0.1
        // and returns to 0, so the first key of a repeat starts from the same place.
        a.Translate(Pivot, CurveType.Linear, (0f, 0f, 0f), (0.05f, -0.02f, 0f), (0.1f, 0.02f, 0f), (0.15f, -0.02f, 0f), (0.2f, 0.02f, 0f),
                (0.25f, -0.02f, 0f), (0.3f, 0.02f, 0f), (0.35f, -0.02f, 0f), (0.4f, 0.02f, 0f), (0.45f, -0.02f, 0f), (0.5f, 0.02f, 0f), (0.6f, 0f, 0f))
            .Rotate(LeftArm, (0f, -125f), (0.6f, -125f))
            .Rotate(RightArm, (0f, -105f), (0.6f, -105f))
            .Rotate(Head, (0f, -6f), (0.6f, -6f))
            .Scale(Body, (0f, 1f, 0.95f), (0.6f, 1f, 0.95f))
            .Color("body", (0f, PaleTint), (0.6f, PaleTint));
        if (face)
            a.Attachment("mouth", (0f, "mouth_open")).Attachment("sweat", (0f, "sweat"));
    });

    /// <summary>
    /// The arms shake in opposite phase: the left goes from -115 to -155 while the right goes from
    /// -150 to -110. Three slots form the anger mark, and scaling FxHead makes them pulse as one,
    /// largest at 0.4 when the head is reddest.
    /// </summary>
    private static void Angry(SkeletonBuilder b, bool face) => b.Animation(N.Angry, 0.8f, a =>
    {
        a.Rotate(LeftArm, CurveType.Linear, Swing(0.8f, 0.2f, -115f, -155f))
            .Rotate(RightArm, CurveType.Linear, Swing(0.8f, 0.2f, -150f, -110f))
            .Rotate(Body, CurveType.Linear, (0f, 0f), (0.1f, -4f), (0.3f, 4f), (0.5f, -4f), (0.7f, 4f), (0.8f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.2f, -12f), (0.4f, 0f), (0.6f, -12f), (0.8f, 0f))
            .Color("head", (0f, Color.White), (0.4f, AngryTint), (0.8f, Color.White))
            .Scale(FigureRig.FxHead, (0f, 0.8f, 0.8f), (0.4f, 1.2f, 1.2f), (0.8f, 0.8f, 0.8f))
            .Attachment("fx_a", (0f, "anger_1")).Attachment("fx_b", (0f, "anger_2")).Attachment("fx_c", (0f, "anger_3"));
        if (face)
            a.Attachment("mouth", (0f, "mouth_sad")).Attachment("brow", (0f, "brows_angry"));
    });

    /// <summary>
    /// Two hops peak at 0.25 and 0.75. The arms have equal keys at those times, so they stay up
    /// through the landing at 0.5 and drop only with the second one.
    /// </summary>
    private static void Happy(SkeletonBuilder b, bool face) => b.Animation(N.Happy, 1f, a =>
    {
        a.Translate(Pivot, (0f, 0f, 0f), (0.25f, 0f, 0.15f), (0.5f, 0f, 0f), (0.75f, 0f, 0.15f), (1f, 0f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.25f, -155f), (0.75f, -155f), (1f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.25f, 150f), (0.75f, 150f), (1f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.25f, -15f), (0.5f, 0f), (0.75f, -15f), (1f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.25f, 15f), (0.5f, 0f), (0.75f, 15f), (1f, 0f));
        // The smile replaces the open mouth at 0.9, so the clip does not end on the shout.
        if (face)
            a.Attachment("mouth", (0f, "mouth_open"), (0.9f, "mouth_smile"));
    });

    /// <summary>
    /// The droop is complete at 0.4 and the colour at 0.6, and both hold to the end. The clip
    /// finishes bowed, so repeating it would start again from upright.
    /// </summary>
    private static void Sad(SkeletonBuilder b, bool face) => b.Animation(N.Sad, 1.2f, a =>
    {
        a.Rotate(Head, (0f, 0f), (0.4f, 14f), (1.2f, 14f))
            .Rotate(Body, (0f, 0f), (0.4f, 6f), (1.2f, 6f))
            .Color("body", (0f, Color.White), (0.6f, new Color(0.75f, 0.75f, 0.85f)), (1.2f, new Color(0.75f, 0.75f, 0.85f)));
        if (face)
            a.Attachment("mouth", (0f, "mouth_sad"));
    });

    /// <summary>
    /// Pivot stays between 0.12 and 0.24, so the figure never touches the ground, even on the first
    /// key. The arms beat twice for each rise and fall of the body.
    /// </summary>
    private static void Fly(SkeletonBuilder b, bool face) => b.Animation(N.Fly, 1.6f, a =>
    {
        a.Translate(Pivot, (0f, 0f, 0.12f), (0.8f, 0f, 0.24f), (1.6f, 0f, 0.12f))
            .Rotate(Body, (0f, -4f), (0.8f, 4f), (1.6f, -4f))
            .Rotate(LeftArm, (0f, -80f), (0.4f, -95f), (0.8f, -80f), (1.2f, -95f), (1.6f, -80f))
            .Rotate(RightArm, (0f, 80f), (0.4f, 95f), (0.8f, 80f), (1.2f, 95f), (1.6f, 80f))
            .Rotate(LeftLeg, (0f, 12f), (0.8f, 20f), (1.6f, 12f))
            .Rotate(RightLeg, (0f, -14f), (0.8f, -6f), (1.6f, -14f));
        if (face)
            a.Attachment("mouth", (0f, "mouth_open"));
    });

    /// <summary>
    /// Its length is N.TakeDamageDelay, but the keys are written out to 0.8, so a change to that
    /// constant means rescaling them. The figure recoils by 0.1 and settles leaning and slightly
    /// displaced rather than back at rest.
    /// </summary>
    private static void TakeDamage(SkeletonBuilder b, bool face) => b.Animation(N.TakeDamage, N.TakeDamageDelay, a =>
    {
        a.Translate(Pivot, (0f, 0f, 0f), (0.1f, 0.08f, 0.02f), (0.8f, 0.03f, 0f))
            .Rotate(Body, (0f, 0f), (0.1f, -18f), (0.5f, -8f), (0.8f, -5f))
            .Rotate(Head, (0f, 0f), (0.1f, -15f), (0.8f, -6f))
            .Rotate(LeftArm, (0f, 0f), (0.1f, 45f), (0.8f, 15f))
            .Rotate(RightArm, (0f, 0f), (0.1f, 65f), (0.8f, 20f))
            .Color("head", (0f, Color.White), (0.05f, HurtTint), (0.3f, Color.White))
            .Color("body", (0f, Color.White), (0.05f, HurtTint), (0.3f, Color.White));
        if (face)
        {
            // The eyes open again at 0.6, before the last movement key, while the mouth stays open
            // to the end.
            a.Attachment("eye_l", (0f, "eye_closed"), (0.6f, "eye")).Attachment("eye_r", (0f, "eye_closed"), (0.6f, "eye"))
                .Attachment("mouth", (0f, "mouth_open"));
        }
    });

    /// <summary>
    /// The stars make one full turn at constant speed, so -360 looks the same as 0 and a repeat
    /// shows no seam; easing would make them slow down at each turn. The head wags twice for each
    /// sway of the body.
    /// </summary>
    private static void Daze(SkeletonBuilder b, bool face) => b.Animation(N.Daze, 1.2f, a =>
    {
        a.Rotate(Head, (0f, -8f), (0.3f, 8f), (0.6f, -8f), (0.9f, 8f), (1.2f, -8f))
            .Rotate(Body, (0f, 3f), (0.6f, -3f), (1.2f, 3f))
            .Rotate(LeftArm, (0f, 8f), (0.6f, -8f), (1.2f, 8f))
            .Rotate(FigureRig.StarsSpin, CurveType.Linear, (0f, 0f), (1.2f, -360f))
            .Attachment("star_1", (0f, "star")).Attachment("star_2", (0f, "star"));
        if (face)
            a.Attachment("mouth", (0f, "mouth_sad"));
    });

    /// <summary>
    /// The heart is built from the three slots that Angry uses for its mark, and it beats twice per
    /// clip through FxHead. Body and head turn by equal and opposite 6 degrees, so the head stays
    /// about level during the sway.
    /// </summary>
    private static void FanatLove(SkeletonBuilder b) => b.Animation(N.FanatLove, 1.2f, a => a
        .Attachment("fx_a", (0f, "heart_l")).Attachment("fx_b", (0f, "heart_r")).Attachment("fx_c", (0f, "heart_tip"))
        .Scale(FigureRig.FxHead, (0f, 0.8f, 0.8f), (0.3f, 1.2f, 1.2f), (0.6f, 0.8f, 0.8f), (0.9f, 1.2f, 1.2f), (1.2f, 0.8f, 0.8f))
        .Rotate(Body, (0f, -6f), (0.6f, 6f), (1.2f, -6f))
        .Rotate(Head, (0f, 6f), (0.6f, -6f), (1.2f, 6f))
        .Rotate(LeftArm, (0f, -55f), (1.2f, -55f))
        .Rotate(RightArm, (0f, -45f), (1.2f, -45f))
        .Translate(Pivot, (0f, 0f, 0f), (0.3f, 0f, 0.04f), (0.6f, 0f, 0f), (0.9f, 0f, 0.04f), (1.2f, 0f, 0f)));

    /// <summary>
    /// Many of these clips ease from 0 into a pose, hold it and return to 0 at the end, which lets
    /// them follow and precede a standing pose. A null attachment key empties the slot, and fx_tool
    /// effects are keyed to the time the arm is in position.
    /// </summary>
    private static void Work(SkeletonBuilder b)
    {
        // The kneel holds from 0.2 to 1.8. Arm and tool use the same Swing timing, so at 0.25 the
        // arm is at -100 and the tool at -35, deepening the stroke. The left arm starts and ends
        // at -55, not at 0.
        b.Animation(N.WorkPlumber, 2f, a => a
            .Translate(Hip, (0f, 0f, 0f), (0.2f, 0f, -0.06f), (1.8f, 0f, -0.06f), (2f, 0f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.2f, -30f), (1.8f, -30f), (2f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.2f, 28f), (1.8f, 28f), (2f, 0f))
            .Rotate(Body, (0f, 0f), (0.2f, 14f), (1.8f, 14f), (2f, 0f))
            .Rotate(Head, (0f, 0f), (0.2f, 10f), (1.8f, 10f), (2f, 0f))
            .Rotate(LeftArm, Swing(2f, 0.5f, -55f, -100f))
            .Rotate(Tool, Swing(2f, 0.5f, 0f, -35f))
            .Rotate(RightArm, (0f, 0f), (0.2f, -35f), (1.8f, -35f), (2f, 0f)));

        // The effect is on from 0.15 to 1.85, exactly while the arms are raised. Moving the arm
        // keys without the attachment keys would leave it playing from a lowered prop.
        b.Animation(N.WorkFireman, 2f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.15f, -85f), (0.5f, -80f), (0.9f, -88f), (1.3f, -80f), (1.85f, -85f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.15f, -70f), (1.85f, -70f), (2f, 0f))
            .Rotate(Body, (0f, 0f), (0.15f, -5f), (1.85f, -5f), (2f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.15f, -16f), (1.85f, -16f), (2f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.15f, 16f), (1.85f, 16f), (2f, 0f))
            .Scale(Tool, (0f, 1f, 1f), (0.5f, 1.05f, 1.1f), (1f, 1f, 1f), (1.5f, 1.05f, 1.1f), (2f, 1f, 1f))
            .Attachment("fx_tool", (0f, null), (0.15f, "tool_fx"), (1.85f, null)));

        // From 0.35 to 1.55 the left arm alternates between -80 and -88 every 0.1, and linear keys
        // keep that shake sharp. The effect spans 0.25 to 1.75, the same as the braced legs and
        // body.
        b.Animation(N.WorkGhostbusters, 2f, a => a
            .Rotate(LeftArm, CurveType.Linear, (0f, 0f), (0.25f, -85f), (0.35f, -80f), (0.45f, -88f), (0.55f, -80f), (0.65f, -88f), (0.75f, -80f),
                (0.85f, -88f), (0.95f, -80f), (1.05f, -88f), (1.15f, -80f), (1.25f, -88f), (1.35f, -80f), (1.45f, -88f), (1.55f, -80f), (1.75f, -85f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.25f, -60f), (1.75f, -60f), (2f, 0f))
            .Rotate(Body, (0f, 0f), (0.25f, -8f), (1.75f, -8f), (2f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.25f, -20f), (1.75f, -20f), (2f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.25f, 18f), (1.75f, 18f), (2f, 0f))
            .Attachment("fx_tool", (0f, null), (0.25f, "tool_fx"), (1.75f, null)));

        // The tool's 95 nearly cancels the arm's -105, leaving about 10 degrees of tilt on the
        // held item while the right arm works between -120 and -95.
        b.Animation(N.WorkTombPlumber, 2f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.3f, -105f), (1.7f, -105f), (2f, 0f))
            .Rotate(Tool, (0f, 0f), (0.3f, 95f), (1.7f, 95f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.3f, -120f), (0.7f, -95f), (1.1f, -120f), (1.5f, -95f), (2f, 0f))
            .Rotate(Head, (0f, 0f), (0.5f, -8f), (1f, 8f), (1.5f, -8f), (2f, 0f)));

        // Arm and tool cancel at -165 and 165, so the prop is lifted without being turned over.
        // Its scale pulses peak at 0.6 and 1.8, together with the rises of Pivot, and the flash
        // falls between them at 1.
        b.Animation(N.WorkHellsing, 2f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.3f, -165f), (1.8f, -165f), (2f, 0f))
            .Rotate(Tool, (0f, 0f), (0.3f, 165f), (1.8f, 165f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.3f, -40f), (1.8f, -40f), (2f, 0f))
            .Rotate(Body, (0f, 0f), (0.3f, -6f), (1.8f, -6f), (2f, 0f))
            .Translate(Pivot, (0f, 0f, 0f), (0.6f, 0f, 0.04f), (1.2f, 0f, 0.01f), (1.8f, 0f, 0.04f), (2f, 0f, 0f))
            .Scale(Tool, (0f, 1f, 1f), (0.6f, 1.15f, 1.15f), (1.2f, 1f, 1f), (1.8f, 1.15f, 1.15f), (2f, 1f, 1f))
            .Attachment("fx_tool", (0f, null), (0.3f, "tool_fx"), (1.8f, null))
            .Attachment("fx_front", (0f, null), (1f, "flash"), (1.15f, null)));

        // The arm changes direction every 0.3 and the tool every 0.15, a faster shake within a
        // slow one. The effect toggles on the arm's beat and ends with null at 4.5, so on repeat
        // it comes back at 0 after the same 0.3 pause.
        b.Animation(N.WorkLabGirl, 4.8f, a => a
            .Rotate(LeftArm, Swing(4.8f, 0.6f, -65f, -105f))
            .Rotate(Tool, Swing(4.8f, 0.3f, -15f, 15f))
            .Rotate(RightArm, (0f, -30f), (4.8f, -30f))
            .Rotate(Head, (0f, 6f), (2.4f, 10f), (4.8f, 6f))
            .Attachment("fx_tool", (0f, "tool_fx"), (0.3f, null), (0.6f, "tool_fx"), (0.9f, null), (1.2f, "tool_fx"), (1.5f, null),
                (1.8f, "tool_fx"), (2.1f, null), (2.4f, "tool_fx"), (2.7f, null), (3f, "tool_fx"), (3.3f, null), (3.6f, "tool_fx"), (3.9f, null),
                (4.2f, "tool_fx"), (4.5f, null)));

        // Two bows peak at 0.5 and 1.5. The arms hold forward throughout and have no rest key, so
        // they are already out when the clip starts.
        b.Animation(N.Worship, 2f, a => a
            .Rotate(Body, (0f, 0f), (0.5f, 32f), (1f, 0f), (1.5f, 32f), (2f, 0f))
            .Rotate(Head, (0f, 0f), (0.5f, 10f), (1f, 0f), (1.5f, 10f), (2f, 0f))
            .Rotate(LeftArm, (0f, -55f), (2f, -55f))
            .Rotate(RightArm, (0f, -50f), (2f, -50f)));

        // Three shots at 0.3, 0.7 and 1.1 share one pattern: the effect appears, 0.04 later the
        // arm kicks from -90 to -108 and Pivot jerks by 0.02, and the effect is gone after 0.08.
        // Shifting a shot means moving all three tracks.
        b.Animation(N.CyberRiderShoot, 1.5f, a => a
            .Rotate(LeftArm, CurveType.Linear, (0f, 0f), (0.2f, -90f), (0.3f, -90f), (0.34f, -108f), (0.5f, -90f), (0.7f, -90f), (0.74f, -108f),
                (0.9f, -90f), (1.1f, -90f), (1.14f, -108f), (1.3f, -90f), (1.5f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.2f, -80f), (1.3f, -80f), (1.5f, 0f))
            .Translate(Pivot, CurveType.Linear, (0f, 0f, 0f), (0.3f, 0f, 0f), (0.34f, 0.02f, 0f), (0.5f, 0f, 0f), (0.7f, 0f, 0f), (0.74f, 0.02f, 0f),
                (0.9f, 0f, 0f), (1.1f, 0f, 0f), (1.14f, 0.02f, 0f), (1.3f, 0f, 0f))
            .Attachment("fx_tool", (0f, null), (0.3f, "tool_fx"), (0.38f, null), (0.7f, "tool_fx"), (0.78f, null), (1.1f, "tool_fx"), (1.18f, null)));

        // The clip ends with the arms up, Pivot at 0.08 and the glow and flash still shown, since
        // neither slot gets a closing null. What follows starts from that state, not from rest.
        b.Animation(N.WitchTransformation, 1.9f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.4f, -165f), (1.9f, -165f))
            .Rotate(RightArm, (0f, 0f), (0.4f, 160f), (1.9f, 160f))
            .Translate(Pivot, (0f, 0f, 0f), (0.8f, 0f, 0.12f), (1.9f, 0f, 0.08f))
            .Scale(Body, (0f, 1f, 1f), (0.5f, 1.08f, 1.08f), (1f, 1f, 1f), (1.5f, 1.08f, 1.08f), (1.9f, 1f, 1f))
            .Scale(FigureRig.Fx, (0f, 0.2f, 0.2f), (1.6f, 1.2f, 1.2f), (1.9f, 1f, 1f))
            .Attachment("fx_body", (0f, "glow"))
            .Attachment("fx_front", (0f, null), (1.6f, "flash")));

        // The right arm makes two bowing strokes per clip. The left arm's -110 and the tool's 90
        // leave the instrument tilted by about 20 degrees, and both are constant so it stays put
        // under the moving arm.
        b.Animation(N.IdleMusician, 2f, a => a
            .Rotate(RightArm, (0f, -65f), (0.5f, -25f), (1f, -65f), (1.5f, -25f), (2f, -65f))
            .Rotate(LeftArm, (0f, -110f), (2f, -110f))
            .Rotate(Tool, (0f, 90f), (2f, 90f))
            .Rotate(Head, (0f, 10f), (1f, 14f), (2f, 10f))
            .Rotate(Body, (0f, -3f), (1f, 3f), (2f, -3f)));

        // The hip rises from its crouch as the arms go up, so both finish at 0.6. The tool's 178
        // cancels the arm's -178 and keeps the weight level overhead. The head is reddest at 0.8,
        // midway through the hold.
        b.Animation(N.Lifting, 1.4f, a => a
            .Translate(Hip, (0f, 0f, -0.06f), (0.6f, 0f, 0f), (1f, 0f, 0f), (1.4f, 0f, -0.06f))
            .Rotate(LeftArm, (0f, 0f), (0.6f, -178f), (1f, -178f), (1.4f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.6f, -178f), (1f, -178f), (1.4f, 0f))
            .Rotate(Tool, (0f, 0f), (0.6f, 178f), (1f, 178f), (1.4f, 0f))
            .Rotate(Head, (0f, 0f), (0.6f, -8f), (1f, -8f), (1.4f, 0f))
            .Color("head", (0f, Color.White), (0.8f, new Color(1f, 0.8f, 0.75f)), (1.4f, Color.White)));

        // The tool turns by 90 while the arm goes to -92, so the prop keeps nearly its resting
        // direction as the hand is held out.
        b.Animation(N.SecurityStop, 2f, a => a
            .Rotate(LeftArm, (0f, 0f), (0.25f, -92f), (1.75f, -92f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.25f, 25f), (1.75f, 25f), (2f, 0f))
            .Rotate(Head, (0f, 0f), (0.5f, 8f), (0.75f, -4f), (1f, 8f), (1.25f, -4f), (2f, 0f))
            .Rotate(Tool, (0f, 0f), (0.25f, 90f), (1.75f, 90f), (2f, 0f)));
    }

    /// <summary>
    /// SuperheroSit ends in the pose that SuperheroSitIdle starts from and SuperheroStandUp leaves
    /// from. The crouch numbers therefore appear both in Crouch and in the idle, and must be
    /// changed in both.
    /// </summary>
    private static void Superhero(SkeletonBuilder b)
    {
        // A dip of 0.04 at 0.1 winds up the leap, which peaks at 0.45 on 0.3. The arms finish at
        // -20 and -10 rather than at rest.
        b.Animation(N.SuperheroJump, 0.6f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.1f, 0f, -0.04f), (0.3f, 0f, 0.45f), (0.6f, 0f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.1f, 30f), (0.3f, -172f), (0.6f, -20f))
            .Rotate(RightArm, (0f, 0f), (0.1f, 30f), (0.3f, -165f), (0.6f, -10f))
            .Rotate(LeftLeg, (0f, 0f), (0.3f, -30f), (0.6f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.3f, 20f), (0.6f, 0f))
            .Rotate(Cape, (0f, 5f), (0.3f, 35f), (0.6f, 10f)));

        // The body lies forward at 62 degrees and the head bends back by 45, so the face still
        // points ahead. The pose is held, and only the height, legs and cape move.
        b.Animation(N.SuperheroFly, 0.6f, a => a
            .Translate(Pivot, (0f, 0f, 0.3f), (0.3f, 0f, 0.35f), (0.6f, 0f, 0.3f))
            .Rotate(Body, (0f, 62f), (0.6f, 62f))
            .Rotate(Head, (0f, -45f), (0.6f, -45f))
            .Rotate(LeftArm, (0f, -172f), (0.6f, -172f))
            .Rotate(RightArm, (0f, -30f), (0.6f, -30f))
            .Rotate(LeftLeg, (0f, 58f), (0.3f, 64f), (0.6f, 58f))
            .Rotate(RightLeg, (0f, 66f), (0.3f, 60f), (0.6f, 66f))
            .Rotate(Cape, (0f, 40f), (0.15f, 50f), (0.3f, 40f), (0.45f, 50f), (0.6f, 40f)));

        // amount 1 ends crouched (landing), 0 ends standing (getting up).
        static void Crouch(AnimationBuilder a, float t, float amount)
        {
            // The first key uses 1 - amount and the second uses amount. With amount 1 the hip goes
            // from 0 to -0.12, and with 0 it goes from -0.12 to 0. Only those two values reverse
            // each other; 0.5 would hold a half crouch without moving.
            a.Translate(Hip, (0f, 0f, -0.12f * (1f - amount)), (t, 0f, -0.12f * amount))
                .Rotate(LeftLeg, (0f, -40f * (1f - amount)), (t, -40f * amount))
                .Rotate(RightLeg, (0f, 45f * (1f - amount)), (t, 45f * amount))
                .Rotate(Body, (0f, 20f * (1f - amount)), (t, 20f * amount))
                .Rotate(LeftArm, (0f, -25f * (1f - amount)), (t, -25f * amount))
                .Rotate(RightArm, (0f, 35f * (1f - amount)), (t, 35f * amount));
        }

        // The time passed to Crouch repeats the clip length, so the pose is reached on the final
        // key.
        b.Animation(N.SuperheroSit, 0.25f, a => Crouch(a, 0.25f, 1f));
        b.Animation(N.SuperheroStandUp, 0.25f, a => Crouch(a, 0.25f, 0f));
        // Only hip, body and cape move, by 0.01, 3 and 4 degrees, as breathing within the crouch;
        // the limbs are pinned to its angles.
        b.Animation(N.SuperheroSitIdle, 1.2f, a => a
            .Translate(Hip, (0f, 0f, -0.12f), (0.6f, 0f, -0.11f), (1.2f, 0f, -0.12f))
            .Rotate(LeftLeg, (0f, -40f), (1.2f, -40f))
            .Rotate(RightLeg, (0f, 45f), (1.2f, 45f))
            .Rotate(Body, (0f, 20f), (0.6f, 17f), (1.2f, 20f))
            .Rotate(LeftArm, (0f, -25f), (1.2f, -25f))
            .Rotate(RightArm, (0f, 35f), (1.2f, 35f))
            .Rotate(Cape, (0f, 5f), (0.6f, 9f), (1.2f, 5f)));
    }

    private static void Demon(SkeletonBuilder b)
    {
        // The figure grows from a tenth of its size and overshoots to 1.15 at 0.6, the moment the
        // flash appears and the arms are fully spread. The glow goes at 1.4, just as the arms
        // start down.
        b.Animation(N.DemonIn, 2f, a => a
            .Scale(Pivot, (0f, 0.1f, 0.1f), (0.6f, 1.15f, 1.15f), (0.9f, 1f, 1f), (2f, 1f, 1f))
            .Rotate(Body, CurveType.Linear, (0f, 0f), (0.6f, 0f), (0.7f, -5f), (0.8f, 5f), (0.9f, -5f), (1f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.6f, -150f), (1.4f, -150f), (2f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.6f, 150f), (1.4f, 150f), (2f, 0f))
            .Scale(FigureRig.Fx, (0f, 0.3f, 0.3f), (0.6f, 1.3f, 1.3f), (2f, 1f, 1f))
            .Attachment("fx_body", (0f, "glow"), (1.4f, null))
            .Attachment("fx_front", (0f, null), (0.6f, "flash"), (0.75f, null)));

        // The shaking lasts until 1.4, when the flash marks the start of the collapse to 0.05. The
        // glow has no closing key and the figure stays tiny, so the next clip has to restore the
        // scale.
        b.Animation(N.DemonOut, 2f, a => a
            .Scale(Pivot, (0f, 1f, 1f), (1.4f, 1.1f, 1.1f), (2f, 0.05f, 0.05f))
            .Rotate(Body, CurveType.Linear, (0f, 0f), (0.2f, -6f), (0.4f, 6f), (0.6f, -6f), (0.8f, 6f), (1f, -6f), (1.2f, 6f), (1.4f, 0f))
            .Attachment("fx_body", (0f, "glow"))
            .Attachment("fx_front", (0f, null), (1.4f, "flash"), (1.6f, null)));
    }

    private static void Specials(SkeletonBuilder b, bool face)
    {
        // The arms stay up in a guard and punch in turn, left at 0.15 and right at 0.45. Each
        // punch lands on a forward lean of the body and the top of the hip's bob.
        b.Animation(N.WalkBoxer, 0.6f, a => a
            .Rotate(LeftLeg, (0f, 20f), (0.3f, -20f), (0.6f, 20f))
            .Rotate(RightLeg, (0f, -20f), (0.3f, 20f), (0.6f, -20f))
            .Rotate(LeftArm, (0f, -70f), (0.15f, -100f), (0.3f, -70f), (0.6f, -70f))
            .Rotate(RightArm, (0f, -60f), (0.3f, -60f), (0.45f, -95f), (0.6f, -60f))
            .Rotate(Body, (0f, 8f), (0.15f, 12f), (0.3f, 8f), (0.45f, 12f), (0.6f, 8f))
            .Translate(Hip, (0f, 0f, 0f), (0.15f, 0f, 0.03f), (0.3f, 0f, 0f), (0.45f, 0f, 0.03f), (0.6f, 0f, 0f)));

        b.Animation(N.IdleSleep, 2.4f, a =>
        {
            // The bubbles swell through FxHead to 1.1 at 1.2, when the body is at its fullest, so
            // they follow the breath.
            a.Rotate(Head, (0f, 16f), (1.2f, 20f), (2.4f, 16f))
                .Rotate(Body, (0f, 4f), (1.2f, 6f), (2.4f, 4f))
                .Scale(Body, (0f, 1f, 1f), (1.2f, 1.03f, 1.04f), (2.4f, 1f, 1f))
                .Scale(FigureRig.FxHead, (0f, 0.5f, 0.5f), (1.2f, 1.1f, 1.1f), (2.4f, 0.5f, 0.5f))
                .Attachment("fx_a", (0f, "bubble_s")).Attachment("fx_b", (0f, "bubble_m")).Attachment("fx_c", (0f, "bubble_l"));
            // The closed eyes are skipped for plans without a human face; the nodding and the
            // bubbles play for them regardless.
            if (face)
                a.Attachment("eye_l", (0f, "eye_closed")).Attachment("eye_r", (0f, "eye_closed"));
        });

        // The head starts at 16, the angle on which IdleSleep begins and ends, so a sleeper can be
        // startled awake without the head snapping first.
        b.Animation(N.Agitation, 0.5f, a =>
        {
            a.Translate(Pivot, (0f, 0f, 0f), (0.12f, 0f, 0.12f), (0.3f, 0f, 0f), (0.5f, 0f, 0f))
                .Rotate(LeftArm, (0f, 0f), (0.12f, -140f), (0.3f, -90f), (0.5f, 0f))
                .Rotate(RightArm, (0f, 0f), (0.12f, 140f), (0.3f, 90f), (0.5f, 0f))
                .Rotate(Head, (0f, 16f), (0.12f, -6f), (0.5f, 0f));
            // The smile returns and the sweat is cleared at 0.4, before the clip ends, so neither
            // is left over from the fright.
            if (face)
                a.Attachment("mouth", (0f, "mouth_open"), (0.4f, "mouth_smile")).Attachment("sweat", (0f, "sweat"), (0.4f, null));
        });

        // Stepped curves jump from value to value without blending, which gives the jerky look of
        // a malfunction. The glitch picture shows twice, from 0.05 to 0.15 and from 0.3 to 0.4.
        b.Animation(N.RobotCrush, 0.5f, a => a
            .Translate(Pivot, CurveType.Stepped, (0f, 0f, 0f), (0.05f, 0.04f, 0f), (0.1f, -0.03f, 0.01f), (0.15f, 0.03f, 0f), (0.25f, -0.04f, 0f), (0.35f, 0.02f, 0f), (0.45f, 0f, 0f))
            .Rotate(Head, CurveType.Stepped, (0f, 0f), (0.1f, 15f), (0.2f, -10f), (0.3f, 8f), (0.4f, 0f))
            .Color("head", (0f, Color.White), (0.1f, Color.FromHex("#FF7AD9")), (0.2f, Color.FromHex("#7AF7FF")), (0.35f, Color.White))
            .Attachment("fx_front", (0f, null), (0.05f, "glitch"), (0.15f, null), (0.3f, "glitch"), (0.4f, null)));

        // Width and height change in opposite directions, 1.06 by 0.94 and then 0.95 by 1.05, so
        // the body seems to keep its volume.
        b.Animation(N.IdleOnHead, 1.2f, a => a
            .Scale(Body, (0f, 1.06f, 0.94f), (0.6f, 0.95f, 1.05f), (1.2f, 1.06f, 0.94f))
            .Rotate(Head, (0f, -4f), (0.6f, 4f), (1.2f, -4f)));

        // The body squashes before take-off, stretches in the rise and squashes again on landing.
        // Pivot starts and ends at 0, so the clip adds only the arc; moving the figure to another
        // spot is not part of it.
        b.Animation(N.JumpToHead, 0.6f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.1f, 0f, -0.03f), (0.35f, 0f, 0.4f), (0.6f, 0f, 0f))
            .Scale(Body, (0f, 1f, 1f), (0.1f, 1.15f, 0.8f), (0.3f, 0.9f, 1.15f), (0.5f, 1.15f, 0.85f), (0.6f, 1f, 1f)));

        b.Animation(N.JumpOutHead, 0.6f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.2f, -0.05f, 0.3f), (0.6f, 0f, 0f))
            .Scale(Body, (0f, 1f, 1f), (0.2f, 0.9f, 1.15f), (0.5f, 1.15f, 0.85f), (0.6f, 1f, 1f)));

        // Limbs spread widest at 0.55, the top of the arc. Pivot is almost down at 0.95 and uses
        // the last 0.15 to settle.
        b.Animation(N.PandaJumpOnOldMan, 1.1f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.15f, 0f, -0.03f), (0.55f, 0f, 0.35f), (0.95f, 0f, 0.04f), (1.1f, 0f, 0f))
            .Rotate(LeftArm, (0f, 0f), (0.55f, -160f), (1.1f, 0f))
            .Rotate(RightArm, (0f, 0f), (0.55f, 150f), (1.1f, 0f))
            .Rotate(LeftLeg, (0f, 0f), (0.55f, -25f), (1.1f, 0f))
            .Rotate(RightLeg, (0f, 0f), (0.55f, 25f), (1.1f, 0f)));
    }

    private static void Portals(SkeletonBuilder b)
    {
        // The figure narrows to a tall sliver at 1.1 and is gone at 1.4, while the portal stays
        // open until 1.3 and then closes. It ends at scale 0, so a later clip must scale Pivot up
        // again before the figure can be seen.
        b.Animation(N.PortalIn, 1.7f, a => a
            .Scale(Pivot, (0f, 1f, 1f), (0.3f, 1.05f, 0.95f), (1.1f, 0.05f, 1.3f), (1.4f, 0f, 0f), (1.7f, 0f, 0f))
            .Scale(FigureRig.Fx, (0f, 0.2f, 0.2f), (0.4f, 1f, 1f), (1.3f, 1f, 1f), (1.7f, 0.1f, 0.1f))
            .Attachment("fx_body", (0f, "portal"))
            .Attachment("fx_front", (0f, "portal_pad")));

        // This is PortalIn reversed in time: a key at t there sits at 1.7 - t here, so the sliver
        // of 1.1 appears at 0.6. Change the two clips together to keep them matched.
        b.Animation(N.PortalOut, 1.7f, a => a
            .Scale(Pivot, (0f, 0f, 0f), (0.3f, 0f, 0f), (0.6f, 0.05f, 1.3f), (1.4f, 1.05f, 0.95f), (1.7f, 1f, 1f))
            .Scale(FigureRig.Fx, (0f, 0.1f, 0.1f), (0.4f, 1f, 1f), (1.3f, 1f, 1f), (1.7f, 0.2f, 0.2f))
            .Attachment("fx_body", (0f, "portal"))
            .Attachment("fx_front", (0f, "portal_pad")));
    }

    /// <summary>
    /// These clips are registered for other plans too, with the same movement, but the egg
    /// attachments are keyed only for BodyPlan.Chicks.
    /// </summary>
    private static void Chicks(SkeletonBuilder b, BodyPlan plan)
    {
        bool eggs = plan == BodyPlan.Chicks;
        b.Animation(N.EggAppear, 1f, a =>
        {
            a.Scale(Pivot, (0f, 0f, 0f), (0.6f, 1.12f, 1.12f), (1f, 1f, 1f));
            if (eggs)
                ShowEggs(a, 0f);
        });
        // The body rocks twice per clip. The legs wobble in opposite directions and rest from 0.8
        // to 1.2, where two equal keys end on the starting angle.
        b.Animation(N.EggIdle, 1.2f, a =>
        {
            a.Rotate(Body, (0f, -6f), (0.3f, 6f), (0.6f, -6f), (0.9f, 6f), (1.2f, -6f))
                .Rotate(LeftLeg, (0f, 8f), (0.4f, -8f), (0.8f, 8f), (1.2f, 8f))
                .Rotate(RightLeg, (0f, -8f), (0.4f, 8f), (0.8f, -8f), (1.2f, -8f));
            if (eggs)
                ShowEggs(a, 0f);
        });
        b.Animation(N.EggJump, 0.8f, a =>
        {
            // The first hop lands at 0.4, where the flash comes on. The second hop is lower, at
            // 0.06 instead of 0.1.
            a.Translate(Pivot, (0f, 0f, 0f), (0.2f, 0f, 0.1f), (0.4f, 0f, 0f), (0.6f, 0f, 0.06f), (0.8f, 0f, 0f))
                .Attachment("fx_front", (0f, null), (0.4f, "flash"), (0.55f, null));
            // The hatch time equals the start of the flash, which covers the swap from eggs to
            // chicks; move both if one changes.
            if (eggs)
                ShowEggs(a, 0f, 0.4f);
        });
        // For chicks the leg swing is halved to 14, and the negative arm value makes each wing
        // swing with the leg on its own side. The extra Pivot hop peaks at 0.15 and 0.45, exactly
        // when Walk lifts the hip for d = 0.6.
        Walk(b, N.ChicksWalkOnRoof, 0.6f, eggs ? 14f : 28f, eggs ? -30f : 22f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.15f, 0f, 0.03f), (0.3f, 0f, 0f), (0.45f, 0f, 0.03f), (0.6f, 0f, 0f)));
        // Four hops of 0.7 each, with the wings beating twice per hop. Swing yields 16 steps here,
        // so both arms end at the angles they started from.
        b.Animation(N.ChicksJumpInElevator, 2.8f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.35f, 0f, 0.22f), (0.7f, 0f, 0f), (1.05f, 0f, 0.22f), (1.4f, 0f, 0f), (1.75f, 0f, 0.22f), (2.1f, 0f, 0f), (2.45f, 0f, 0.22f), (2.8f, 0f, 0f))
            .Rotate(LeftArm, Swing(2.8f, 0.35f, -40f, 20f))
            .Rotate(RightArm, Swing(2.8f, 0.35f, 40f, -20f)));
    }

    /// <summary>Eggs instead of chicks from <paramref name="start"/> until <paramref name="hatch"/> (null: the whole animation).</summary>
    private static void ShowEggs(AnimationBuilder a, float start, float? hatch = null)
    {
        (float, string?)[] Keys(string? before, string? after)
            => hatch is float h ? new[] { (start, before), (h, after) } : new[] { (start, before) };
        // Keys gives a slot one entry, or two when there is a hatch time. With hatch 0.4, egg gets
        // the egg at 0 and null at 0.4, while body gets null and then chick_body, so they swap at
        // the same instant. Without it the chick slots stay empty. The leg, shoe and extra slots
        // hold the small chicks, which is why they are cleared too.
        a.Attachment("egg", Keys("egg", null))
            .Attachment("egg_l", Keys("egg_small", null))
            .Attachment("egg_r", Keys("egg_small", null))
            .Attachment("body", Keys(null, "chick_body"))
            .Attachment("head", Keys(null, "chick_head"))
            .Attachment("eye_l", Keys(null, "chick_eye"))
            .Attachment("mouth", Keys(null, "beak"))
            .Attachment("arm_l", Keys(null, "wing"))
            .Attachment("leg_l", Keys(null, "chick_small_body"))
            .Attachment("leg_r", Keys(null, "chick_small_body"))
            .Attachment("shoe_l", Keys(null, "chick_small_head"))
            .Attachment("shoe_r", Keys(null, "chick_small_head"))
            .Attachment("extra_l", Keys(null, "beak_small"))
            .Attachment("extra_r", Keys(null, "beak_small"));
    }

    private static void Wizard(SkeletonBuilder b)
    {
        // The figure swells from 0.3 to 1.1 and settles at 1, with the flash at 0.7 just after the
        // peak. The arms end at -20 and 10, so the next clip takes over from slightly spread arms.
        b.Animation(N.WizardTransform, 1f, a => a
            .Scale(Pivot, (0f, 0.3f, 0.3f), (0.6f, 1.1f, 1.1f), (1f, 1f, 1f))
            .Rotate(LeftArm, (0f, 0f), (0.5f, -160f), (1f, -20f))
            .Rotate(RightArm, (0f, 0f), (0.5f, 150f), (1f, 10f))
            .Attachment("fx_body", (0f, "glow"), (0.9f, null))
            .Attachment("fx_front", (0f, null), (0.7f, "flash"), (0.85f, null)));

        // Swing makes 20 steps of 0.05, ten wing beats per clip, with opposite signs so the wings
        // mirror each other. Pivot rises twice, once to each side, which traces a small looping
        // path.
        b.Animation(N.BugFly, 1f, a => a
            .Translate(Pivot, (0f, 0f, 0f), (0.25f, 0.02f, 0.06f), (0.5f, 0f, 0f), (0.75f, -0.02f, 0.06f), (1f, 0f, 0f))
            .Rotate(LeftArm, CurveType.Linear, Swing(1f, 0.1f, -35f, 35f))
            .Rotate(RightArm, CurveType.Linear, Swing(1f, 0.1f, 35f, -35f)));

        // The figure grows to 2.5 times its size while the body and skirt slots fade to alpha 0.
        // Both colour keys stay white, so only the transparency changes, and a later clip has to
        // restore alpha and scale.
        b.Animation(N.BugOut, 0.6f, a => a
            .Scale(Pivot, (0f, 1f, 1f), (0.6f, 2.5f, 2.5f))
            .Color("body", (0f, Color.White), (0.6f, Color.White.WithAlpha(0f)))
            .Color("skirt", (0f, Color.White), (0.6f, Color.White.WithAlpha(0f))));
    }
}
