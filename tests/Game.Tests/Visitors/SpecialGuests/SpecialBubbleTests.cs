/*
 * Checks the bubbles of special guests without playing a level. Bubble builds a visitor from its
 * template, detaches the bubble and initialises it; the tests then call the bubble's own methods
 * and read which icon, text or sprite is showing. Only the robot's flash needs engine time,
 * because its scale and its end depend on elapsed seconds. SetIcon hides the difference between
 * the two icon bubbles' setters.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.UI.Bubbles;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The special guests' bubbles: an icon in place of the number, and the robot's flash.</summary>
public sealed class SpecialBubbleTests : GameTest
{
    /// <summary>
    /// The panda's bubble starts with its icon showing and the prohibited-item guest's without it.
    /// Switching the icon on first brings both to the same state.
    /// </summary>
    [Theory]
    [InlineData(Kind.ChinaPanda, true)]
    [InlineData(Kind.ProhibitedItemClient, false)]
    public void An_icon_in_place_of_the_number_gives_way_to_the_panic_mark_and_comes_back_after_it(Kind kind, bool iconAtStart)
    {
        var bubble = (ClientInfoControlIconClient)Bubble(kind);
        Assert.Equal(iconAtStart, bubble.IsIconActive);
        SetIcon(bubble, true);
        Assert.True(bubble.Icon!.Enabled);
        Assert.False(bubble.TextMesh!.Enabled);

        // Panic puts the mark in the text, so the text has to displace the icon although the icon
        // remains switched on.
        bubble.SetPanicStatus(true, null);
        Assert.False(bubble.Icon.Enabled);
        Assert.True(bubble.TextMesh.Enabled);
        Assert.Equal(ClientInfoControlClient.PanicMark, bubble.TextMesh.Text);

        // The icon comes back without being set again, so the bubble remembers it through the
        // panic. The floor text passed here stays hidden behind it.
        bubble.SetPanicStatus(false, "3");
        Assert.True(bubble.Icon.Enabled);
        Assert.False(bubble.TextMesh.Enabled);

        SetIcon(bubble, false);
        Assert.False(bubble.Icon.Enabled);
        Assert.True(bubble.TextMesh.Enabled);
    }

    [Fact]
    public void The_sleepers_icon_stands_in_place_of_the_number_while_it_sleeps()
    {
        var bubble = (ClientInfoControlStandartSleeper)Bubble(Kind.Sleeper);

        bubble.ActivateSleepIcon();
        Assert.True(bubble.SleepIcon!.GameObject.ActiveSelf);
        Assert.False(bubble.TextMesh!.GameObject.ActiveSelf);
        // A text refresh during sleep must not bring the number back beside the icon.
        bubble.SetTextMesh();
        Assert.False(bubble.TextMesh.GameObject.ActiveSelf);

        bubble.DeactivateSleepIcon();
        Assert.False(bubble.SleepIcon.GameObject.ActiveSelf);
        Assert.True(bubble.TextMesh.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_robots_flash_shows_the_new_floor_grows_and_a_second_start_lasts_half_a_second_from_itself()
    {
        var bubble = (ClientInfoControlStandartCyberRobot)Bubble(Kind.CyberpunkRobot);

        bubble.ActivateFlashEffect(3);
        // Floors are counted from zero inside the game and from one on the bubble, so floor 3
        // reads "4".
        Assert.Equal("4", bubble.TextMesh!.Text);
        Assert.True(bubble.FlashIcon!.GameObject.ActiveSelf);
        Engine.Advance(0.2f);
        Assert.True(bubble.FlashIcon.Transform.LocalScale.X > bubble.StartFlashScale.X);

        bubble.ActivateFlashEffect(1);
        // The second start puts the scale back to its starting value instead of growing on from
        // the size already reached.
        Assert.Equal(bubble.StartFlashScale.X, bubble.FlashIcon.Transform.LocalScale.X);
        // This is 0.6 s after the first start but only 0.4 s after the second, so an end still
        // timed from the first would show here. Another 0.15 s makes 0.55 s from the second start,
        // past its half second.
        Engine.Advance(0.4f);
        Assert.True(bubble.IsEffectActive);
        Engine.Advance(0.15f);
        Assert.False(bubble.IsEffectActive);
        Assert.False(bubble.FlashIcon.GameObject.ActiveSelf);
        Assert.True(bubble.TextMesh.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Thumbs appear only for a like that is not flipped; a flipped like and a missing one both
    /// leave the two fingers hidden.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    public void The_VIPs_bubble_shows_two_thumbs_for_a_like_and_its_fire_mark_turns_with_the_ring(bool liked, bool flipped, bool likeAppears, bool thumbs)
    {
        var bubble = (ClientInfoControlVip)Bubble(Kind.VipClient);
        bubble.UpdateInfoRadialTime(2f, 8f);
        // Two of eight seconds is a quarter of the ring, hence 90 degrees. The absolute value
        // accepts a turn in either direction.
        Assert.Equal(90f, MathF.Abs(NormalisedDegrees(bubble.FireArrowSubstrate!.LocalEulerAngles.Z)), 1);
        bubble.SetPanicStatus(true, null);
        Assert.False(bubble.FireArrowSprite!.Enabled);

        bubble.AssignAndUpdateClientFinger(liked, flipped, likeAppears);

        Assert.Equal(thumbs, bubble.ClientFinger!.Enabled);
        Assert.Equal(thumbs, bubble.SecondFinger!.Enabled);
    }

    /// <summary>
    /// Maps an angle into the range from -180 up to but not including 180: 270 becomes 810, then 90
    /// after the remainder, then -90. Adding 540 keeps the sum positive for negative angles too.
    /// </summary>
    private static float NormalisedDegrees(float degrees) => (degrees % 360f + 540f) % 360f - 180f;

    private static ClientInfoControlClient Bubble(Kind kind)
    {
        var bubble = (ClientInfoControlClient)VisitorTemplates.Build(new GameObject(kind.ToString()), kind).ClientInfoPanel!;
        // On its own: a visitor never spawned puts itself to sleep on its first frame, and its bubble with it.
        bubble.Transform.SetParent(null);
        // Called by hand, before any test uses the bubble, because no spawn takes place here.
        bubble.Init();
        return bubble;
    }

    /// <summary>
    /// The two icon bubbles have setters of different names. Any other subclass would fail at the
    /// cast, so a new icon kind in the theory needs a branch here.
    /// </summary>
    private static void SetIcon(ClientInfoControlIconClient bubble, bool shown)
    {
        if (bubble is ClientInfoControlChinaPanda panda)
            panda.SetCaneIconStatus(shown);
        else
            ((ClientInfoControlProhibitedItemClient)bubble).SetProhibitedItemIconStatus(shown);
    }
}
