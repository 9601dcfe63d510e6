/*
 * Loses a guest on a chosen floor and checks where the fail banner appears and how a tap moves on
 * from it. The constructor saves the level, loads the scene and starts play; LoseGuestOn then ends
 * the level and lets the camera glide, which has to come before OpenFailMessagePanel for the
 * banner to be placed against the final view.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Tests.LevelFlow;

/// <summary>The failed-quest message of a lost guest, on the busiest level with the lost-guest rule.</summary>
public sealed class FailBannerTests : LevelFlowTest
{
    private const int LostGuestLevel = 21;

    private readonly GameControl game;
    private readonly FailPanelsControl fail;

    /// <summary>
    /// Runs anew for each test case, as xUnit creates an instance per case. The level must be saved
    /// before the scene loads, because loading reads it.
    /// </summary>
    public FailBannerTests()
    {
        new SaveAndLoadSystem().SaveLevel(LostGuestLevel);
        game = LoadGameScene();
        StartAndTap(game);
        fail = game.EndGameControl!.FailPanel!;
    }

    public static TheoryData<int> WorkingFloors() => new(Enumerable.Range(0, 6));

    [Theory]
    [MemberData(nameof(WorkingFloors))]
    public void The_banner_stands_clear_of_the_lost_guest_the_camera_glides_to(int floor)
    {
        // Guards the floor list: if the level's floor number changed, WorkingFloors with its 0 to
        // 5 would no longer match it.
        Assert.Equal(6, game.LevelsController!.CurrentLevel!.ClosedFloorsNumber);
        Transform guest = LoseGuestOn(floor);

        fail.OpenFailMessagePanel();

        Engine.Camera camera = game.MainCamera!.mainCamera!;
        float feet = camera.WorldToScreenPoint(guest.Position).Y;
        float top = camera.WorldToScreenPoint(guest.Position + new Vector3(0f, BubbleArt.TopAboveFeet, 0f)).Y;
        Vector3[] banner = fail.FailedQuestBanner!.GetWorldCorners();
        float bannerBottom = banner.Min(c => c.Y), bannerTop = banner.Max(c => c.Y);
        // Screen y grows upward, so the banner must begin above the guest's top or end below the
        // feet. With a guest at 400..700, a banner at 750..900 passes and one at 650..800 fails.
        Assert.True(bannerBottom >= top || bannerTop <= feet,
            $"The banner ({bannerBottom:0}..{bannerTop:0}) covers the guest of floor {floor} ({feet:0}..{top:0}).");
        // A banner pushed off the screen would also be clear of the guest, so both edges must stay
        // within its height.
        Assert.InRange(bannerBottom, 0f, Screen.Height);
        Assert.InRange(bannerTop, 0f, Screen.Height);
    }

    [Theory]
    [InlineData(60f, 60f)]
    [InlineData(1020f, 1860f)]
    [InlineData(540f, 1160f)]
    public void A_tap_anywhere_on_the_message_goes_on_to_the_second_chance(float x, float y)
    {
        LoseGuestOn(0);
        fail.OpenFailMessagePanel();
        // Gives the message time to open before it is tapped.
        Engine.Advance(0.6f);

        // A tap needs the press and the release to be seen in different steps, hence the Step
        // between them.
        Engine.Input.SetPointer(new Vector2(x, y), true);
        Engine.Step();
        Engine.Input.SetPointer(new Vector2(x, y), false);
        Engine.Advance(0.4f);

        Assert.False(fail.FailedQuestMessage!.GameObject.ActiveSelf);
        Assert.True(fail.FailContinueGamePanel!.NeededPanelCanvas!.GameObject.ActiveSelf);
    }

    // The lost-guest rule's camera glide to a guest standing in the floor's front waiting place.
    private Transform LoseGuestOn(int floor)
    {
        var guest = new GameObject("Lost Guest").Transform;
        guest.Position = game.BuildingFloors[floor].FloorCells[0].Transform.Position;
        // Set by hand because no quest has actually failed here; only the state and the camera
        // move are needed.
        game.LevelProgress.IsLevelEnd = true;
        game.MainCamera!.SetCameraStatusGameOver(guest);
        Engine.Advance(0.5f);
        Assert.Equal(Enums.CameraStatus.GameOver, game.MainCamera.cameraStatus);
        return guest;
    }
}
