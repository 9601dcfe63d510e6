/*
 * Drives CameraControl by hand through its menu, gameplay, glide and stopped states and checks
 * position, view size and height limits. Each test sets the floor count with SetStarterParameters
 * before switching to a gameplay state, then calls Step with a chosen time instead of running the
 * engine.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Camera;

public sealed class CameraControlTests : GameTest
{
    /// <summary>
    /// The tests read mainCamera although it is not assigned here, so CameraControl has to find the
    /// Camera on its own object. That is why the Camera is added first.
    /// </summary>
    private static CameraControl MakeCamera()
    {
        var go = new GameObject("Main Camera");
        go.AddComponent<Engine.Camera>();
        return go.AddComponent<CameraControl>();
    }

    [Fact]
    public void The_menu_shows_a_close_view_of_the_lobby()
    {
        CameraControl camera = MakeCamera();
        camera.Init();
        camera.SetStarterParameters(4);
        Assert.Equal(Enums.CameraStatus.MainMenu, camera.cameraStatus);
        Assert.Equal(new Vector3(0f, 0.7f, -10f), camera.Transform.Position);
        Assert.Equal(1.5f, camera.mainCamera!.OrthographicSize);
        // Floors are 2 units apart, so the fourth one stands at (4 - 1) * 2 = 6.
        Assert.Equal(6f, camera.highestY);
    }

    /// <summary>
    /// Without the fourth place the upper limit for two floors is (2 - 1) * 2 = 2. With it the view
    /// is larger, 5.25 against 5, the height range shrinks to 1.1 to 1.6 and the sideways shift of
    /// 0.17 disappears.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 1f, 5f, 0.17f)]
    [InlineData(true, 1.6f, 1.1f, 5.25f, 0f)]
    public void Play_framing_fits_the_hotel_and_the_cars_width(bool fourth, float highest, float bottom, float size, float x)
    {
        CameraControl camera = MakeCamera();
        var centre = new GameObject("Centre").Transform;
        camera.SetStarterParameters(2);
        camera.SetCameraStatusGameplay();
        camera.SetStartGameplayParameters(centre, fourth);
        Assert.Equal(highest, camera.highestY, 4);
        Assert.Equal(bottom, camera.bottomY);
        Assert.Equal(size, camera.mainCamera!.OrthographicSize);

        // 0.5 is under both lower limits and 9, used further down, is over both upper ones, so the
        // camera must stop at the limit. One short step gets it there, so following has no lag.
        centre.Position = new Vector3(0f, 0.5f, 0f);
        camera.Step(0.02f);
        Assert.Equal(new Vector3(x, bottom, -10f), camera.Transform.Position);
        centre.Position = new Vector3(0f, 9f, 0f);
        camera.Step(0.02f);
        Assert.Equal(highest, camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_glide_to_a_lost_guest_takes_a_third_of_a_second()
    {
        CameraControl camera = MakeCamera();
        camera.SetStarterParameters(5);
        camera.SetCameraStatusGameplay();
        var guest = new GameObject("Guest").Transform;
        guest.Position = new Vector3(1f, 6f, 0f);
        camera.SetCameraStatusGameOver(guest);
        // 19 steps of 1/60 make about 0.317 seconds, just short of a third, so the glide must
        // still be running.
        for (int i = 0; i < 19; i++)
            camera.Step(1f / 60f);
        Assert.Equal(Enums.CameraStatus.MoveTo, camera.cameraStatus);
        // The twentieth step reaches a third of a second; one more absorbs float rounding in the
        // summed time.
        camera.Step(1f / 60f);
        camera.Step(1f / 60f);
        Assert.Equal(Enums.CameraStatus.GameOver, camera.cameraStatus);
        Assert.Equal(6f, camera.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_stopped_camera_does_not_move()
    {
        CameraControl camera = MakeCamera();
        var centre = new GameObject("Centre").Transform;
        centre.Position = new Vector3(0f, 4f, 0f);
        camera.SetStarterParameters(5);
        camera.SetCameraStatusGameplay();
        camera.SetStartGameplayParameters(centre, false);
        camera.isStopped = true;
        // The car's centre at height 4 would pull a running camera away, and its usual depth is
        // -10, so any update would show against zero.
        camera.Transform.Position = Vector3.Zero;
        camera.Step(0.02f);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
