/*
 * Checks a guest's animation control and sound control on visitors built by the templates. The
 * constructor builds one standard guest and steps one frame, and most tests then call its controls
 * and read back the animation on track 0 or the last clip played. One test builds a visitor of
 * every kind to see that the shared animation names exist in its skeleton data.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;
using Xunit;

namespace Liftkeeper.Game.Tests.Visitors;

public sealed class AnimationAndSoundTests : GameTest
{
    private readonly Client guest;

    public AnimationAndSoundTests()
    {
        guest = (Client)VisitorTemplates.Build(new GameObject("Guest"), Enums.EvelatorVisitorType.Standart);
        Engine.Step();
    }

    private ClientAnimationControl Animator => guest.ClientAnimator!;

    private string? Playing => Animator.VisitorAnimation!.AnimationState.GetCurrentName(0);

    [Fact]
    public void Asking_for_the_animation_already_playing_neither_restarts_it_nor_changes_its_speed()
    {
        Animator.SetWalk(1f);
        Engine.Advance(0.3f);
        float time = Animator.VisitorAnimation!.AnimationState.GetCurrent(0)!.TrackTime;
        Animator.SetWalk(3f);
        // No frame is stepped between the two readings, so a restart would show up as a track time
        // set back from about 0.3.
        Assert.Equal(time, Animator.VisitorAnimation.AnimationState.GetCurrent(0)!.TrackTime);
        // The speed of 1 from the first call stays, although the second asked for 3.
        Assert.Equal(1f, Animator.VisitorAnimation.AnimationState.TimeScale);
    }

    [Fact]
    public void A_pause_then_a_continue_resumes_the_animation_set_last()
    {
        Animator.SetClientAngry(1);
        Animator.SetPause();
        // A pause swaps in "idle" instead of freezing the current animation, so the control has to
        // remember "angry" for the continue.
        Assert.Equal("idle", Playing);
        Animator.SetContinue();
        Assert.Equal("angry", Playing);
    }

    [Fact]
    public void A_hit_turns_into_a_daze_a_moment_later()
    {
        Animator.SetClientTakeDamage(1);
        Assert.Equal("take_damage", Playing);
        Engine.Advance(0.9f);
        Assert.Equal("daze", Playing);
    }

    [Fact]
    public void Every_animation_the_guest_controls_play_exists_on_every_kind()
    {
        // Visitor kinds share these exact names, spelling included; a skeleton that lacks one
        // fails the check below.
        string[] names = { "idle", "walk", "run", "run_booster", "sacred", "angry", "fly", "take_damage", "daze", "fanat_love" };
        foreach (Enums.EvelatorVisitorType kind in Enum.GetValues<Enums.EvelatorVisitorType>())
        {
            Visitor visitor = VisitorTemplates.Build(new GameObject(kind.ToString()), kind);
            SkeletonData data = visitor.Animator!.VisitorAnimation!.SkeletonData!;
            Assert.All(names, n => Assert.NotNull(data.FindAnimation(n)));
            Assert.NotNull(visitor.ClientInfoPanel);
        }
    }

    [Fact]
    public void Bone_lookup_for_a_gender_without_bones_logs_and_answers_none()
    {
        // Expects both a null answer and a logged error, whereas a gender that has bones gets the
        // bone's name.
        Assert.Null(Animator.GetBone(VisitorGender.Gender.Androgin, VisitorBone.Bone.Head));
        Assert.Contains(Errors, e => e == "Not found needed gender in bones list.");
        Assert.Equal("Head", Animator.GetBone(VisitorGender.Gender.Female, VisitorBone.Bone.Head));
    }

    [Fact]
    public void A_guest_without_voices_for_its_gender_is_silent_but_still_plays_its_coins()
    {
        var sounds = guest.GetComponent<ClientSoundControl>()!;
        sounds.AssignGender(VisitorGender.Gender.Robot);
        sounds.ClientAngrySoundPlay();
        // This must come before a sound that does play, because LastClip would then hold that clip
        // and silence could not be seen.
        Assert.Null(sounds.LastClip);
        sounds.ClientGoOutElevatorPlay();
        // The coin clip is the shared MoneyClip, so it does not depend on the gender having
        // voices.
        Assert.Same(CharacterSounds.MoneyClip, sounds.LastClip);
        sounds.AssignGender(VisitorGender.Gender.Female);
        sounds.ClientScarySoundPlay();
        Assert.Same(sounds.CurrentSoundData!.ScaryAudio, sounds.LastClip);
    }
}
