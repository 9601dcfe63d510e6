/*
 * Checks how the camera maps coordinates and what the renderers send to the draw backend. The
 * constructor adds a main camera to the engine from EngineTest; tests place objects, step one
 * frame and inspect the commands recorded as the last frame. World and screen space have y
 * pointing up, while draw space has it pointing down, so expected values often include a flip.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Rendering;

public class RenderingTests : EngineTest
{
    private readonly Camera camera;

    public RenderingTests()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera = go.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f; // 100 logical pixels per unit
    }

    private RecordingDrawBackend Recording => (RecordingDrawBackend)Engine.Draw;

    /// <summary>
    /// The origin lands in the middle of a 1080 × 1920 screen. At 100 pixels per unit, (1, 2) is
    /// 100 right of and 200 above that centre, and (-5.4, -9.6) is the bottom-left corner.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(1f, 2f, 640f, 1160f)]
    [InlineData(-5.4f, -9.6f, 0f, 0f)]
    public void World_points_map_to_screen_pixels_with_origin_bottom_left(float wx, float wy, float sx, float sy)
    {
        Vector3 s = camera.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, s.X, 2);
        Assert.Equal(sy, s.Y, 2);
        // Mapping the expected pixel back must return the starting point, so the two conversions
        // have to change together.
        Vector3 back = camera.ScreenToWorldPoint(new Vector3(sx, sy, 0));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void The_viewport_corners_are_the_edges_of_the_view()
    {
        camera.Transform.Position = new Vector3(2, 3, -10);
        Vector3 topRight = camera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        // The view reaches 5.4 units to the side (540 / 100) and 9.6 up from the camera, so its
        // top-right corner is (7.4, 12.6).
        Assert.Equal(2 + 5.4f, topRight.X, 3);
        Assert.Equal(3 + 9.6f, topRight.Y, 3);
    }

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_creation()
    {
        // The layer outranks the order, so the background is drawn first despite its order of 100.
        // In the default layer -1 precedes 5, and the two equal orders keep their creation
        // sequence, red before blue.
        Add("late-default", SortingLayers.Default, 5, Color.Red);
        Add("background", "Background", 100, Color.Green);
        Add("early-default", SortingLayers.Default, 5, Color.Blue);
        Add("low-default", SortingLayers.Default, -1, Color.White);

        Engine.Step();
        Color[] colors = Recording.LastFrame.Where(c => c.Kind == DrawCommandKind.Rect).Select(c => c.Color).ToArray();
        Assert.Equal(new[] { Color.Green, Color.White, Color.Red, Color.Blue }, colors);
    }

    [Fact]
    public void A_sprite_renderer_covers_its_size_around_its_pivot_in_draw_space()
    {
        SpriteRenderer r = Add("box", SortingLayers.Default, 0, Color.White);
        r.Size = new Vector2(2, 1);
        // A pivot at the bottom centre puts the object's position on the lower edge, so the box
        // extends upwards from y 1 and half a unit more than its centre to neither side but one
        // unit each way.
        r.Pivot = new Vector2(0.5f, 0f);
        r.Transform.Position = new Vector3(1, 1, 0);

        Engine.Step();
        DrawCommand rect = Recording.LastFrame.Single(c => c.Kind == DrawCommandKind.Rect);
        // x: 1 unit right of centre minus half the width; y: the box spans world y 1..2, 760..860 px from the top.
        Assert.Equal(new Rect(540, 760, 200, 100), rect.Bounds);
    }

    [Fact]
    public void Rotated_shapes_become_polygons_and_disabled_or_inactive_renderers_are_skipped()
    {
        SpriteRenderer rotated = Add("rotated", SortingLayers.Default, 0, Color.White);
        // A draw rectangle is axis-aligned and cannot hold a turned box, so this one has to arrive
        // as a polygon.
        rotated.Transform.LocalRotation = Mathf.RotationZ(30f);
        SpriteRenderer disabled = Add("disabled", SortingLayers.Default, 0, Color.Red);
        disabled.Enabled = false;
        SpriteRenderer hidden = Add("hidden", SortingLayers.Default, 0, Color.Blue);
        // Here the whole object is inactive while its renderer stays enabled; the one above is the
        // reverse. Either must be enough to skip drawing.
        hidden.GameObject.SetActive(false);

        Engine.Step();
        Assert.Single(Recording.LastFrame, c => c.Kind == DrawCommandKind.Polygon);
        Assert.DoesNotContain(Recording.LastFrame, c => c.Color == Color.Red || c.Color == Color.Blue);
    }

    [Fact]
    public void World_text_is_drawn_at_its_pixel_size_centred_on_its_object()
    {
        var text = new GameObject("label").AddComponent<TextRenderer>();
        text.Text = "12";
        // The size is in world units: 0.5 × 100 pixels per unit gives the expected 50.
        text.FontSize = 0.5f;
        Engine.Step();
        DrawCommand cmd = Recording.LastFrame.Single(c => c.Kind == DrawCommandKind.Text);
        Assert.Equal("12", cmd.Text);
        Assert.Equal(50f, cmd.A, 3);
        // The label was never moved from the world origin, which is the centre of the screen.
        Assert.Equal(540f, cmd.Bounds.Center.X, 2);
        Assert.Equal(960f, cmd.Bounds.Center.Y, 2);
    }

    /// <summary>
    /// Flipping y negates angles, so 0° to 90° turns into 0° to -90°. The ends must also swap to
    /// keep the sweep positive, giving -90° to 0°.
    /// </summary>
    [Fact]
    public void A_ring_sector_keeps_its_sweep_through_the_y_flip()
    {
        var painter = new ShapePainter();
        painter.Begin(Recording, camera.WorldToDrawMatrix);
        // The painter is called without an engine step, so the frame is opened and closed by hand,
        // and the ring is the only command in it.
        Recording.BeginFrame(Color.Black);
        // A quarter ring from +x counter-clockwise to +y (up) in world space.
        painter.FillRingSector(Vector2.Zero, 0.5f, 1f, 0f, 90f, Color.White);
        Recording.EndFrame();
        DrawCommand ring = Recording.LastFrame.Single();
        // On screen (y down, clockwise degrees) the same quarter runs from up (-90°) to right (0°).
        Assert.Equal(-90f, ring.A, 2);
        Assert.Equal(0f, ring.B, 2);
    }

    /// <summary>
    /// Creates the renderer at once, so the sequence of calls is the creation order that breaks
    /// ties. The result is returned for tests that need to change more.
    /// </summary>
    private SpriteRenderer Add(string name, string layer, int order, Color color)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        r.Color = color;
        return r;
    }

    [Fact]
    public void An_engine_that_skips_drawing_runs_its_frames_without_touching_the_backend()
    {
        var backend = new RecordingDrawBackend();
        // The objects created below join this engine rather than the one from EngineTest, since
        // stepping this one is what updates the counter.
        using var engine = new GameEngine(new EngineOptions { DrawBackend = backend, SkipDrawing = true });
        var counter = new GameObject("counter").AddComponent<Core.Recorder>();
        // With a camera and a visible sprite in place there is something to draw, so a frame count
        // of 0 really shows that drawing was skipped.
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        new GameObject("box").AddComponent<SpriteRenderer>();

        engine.Step(3);

        Assert.Equal(3, counter.Updates);
        Assert.Equal(0, backend.FrameCount);
    }
}
