/*
 * Builds a bar by hand from a mask, a fill and three colours, opens it for ten seconds, and checks
 * colour and mask height after a single update.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The three-colour countdown bar: its fill's colour by the time passed and its mask's travel.</summary>
public sealed class RobotProgressBarTests : GameTest
{
    /// <summary>
    /// The mask rises 1.32 over the full ten seconds, or 0.132 a second: 2 s gives 0.264 and 7 s
    /// gives 0.924. At 20 s it still stands at 1.32, because the travel is capped.
    /// </summary>
    [Theory]
    [InlineData(2f, RobotProgressBar.Colours.green, 0.264f)]
    [InlineData(5f, RobotProgressBar.Colours.yellow, 0.66f)]
    [InlineData(7f, RobotProgressBar.Colours.red, 0.924f)]
    [InlineData(20f, RobotProgressBar.Colours.red, 1.32f)]
    public void Over_ten_seconds_the_fill_turns_yellow_then_red_and_the_mask_rises_at_most_its_full_step(float time, RobotProgressBar.Colours colour, float maskY)
    {
        var root = new GameObject("Bar");
        RobotProgressBar bar = root.AddComponent<RobotProgressBar>();
        bar.Mask = new GameObject("Mask", root.Transform);
        bar.ProgressBarTemp = new GameObject("Fill", root.Transform).AddComponent<SpriteRenderer>();
        Color[] colours = { Color.FromHex("#4CB944"), Color.FromHex("#F2C14E"), Color.FromHex("#E5484D") };
        // The order must match the Colours enum, whose integer value indexes this array in the
        // check below.
        colours.CopyTo(bar.ColoursList, 0);
        bar.SetStarterParameters(10f);
        bar.OpenProgressBar();

        bar.UpdateProgressBar(time);

        Assert.Equal(colour, bar.ProgressBarColor);
        Assert.Equal(colours[(int)colour], bar.ProgressBarTemp.Color);
        Assert.Equal(maskY, bar.Mask.Transform.LocalPosition.Y, 3);
    }
}
