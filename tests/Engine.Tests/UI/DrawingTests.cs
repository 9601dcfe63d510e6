/*
 * Checks which draw commands the interface records and, in two tests, that a raycast finds the
 * element drawn in front. A test builds a small scene, calls Engine.Step once and reads the result
 * from Recorder.LastFrame. Elements are placed with y running up, while expected rectangles are in
 * draw space, where y runs down from the top of a 1080 by 1920 screen.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class DrawingTests : UiTest
{
    [Fact]
    public void Canvases_draw_by_sort_order_and_elements_parents_first_with_later_siblings_on_top()
    {
        // The red canvas is created first yet expected last, so drawing in order of creation would
        // not pass.
        Canvas top = UiObject.CreateCanvas("Top", sortingOrder: 10);
        Box("Top box", new(100, 100), new(10, 10), top.Transform).Color = Color.Red;
        Image parent = Box("Parent", new(100, 100), new(20, 20));
        parent.Color = Color.Green;
        Box("Child", new(0, 0), new(5, 5), parent.Transform).Color = Color.Blue;
        Box("Sibling", new(100, 100), new(30, 30)).Color = Color.Yellow;

        Engine.Step();

        Color[] order = Recorder.LastFrame.Where(c => c.Kind == DrawCommandKind.Rect).Select(c => c.Color).ToArray();
        Assert.Equal(new[] { Color.Green, Color.Blue, Color.Yellow, Color.Red }, order);
    }

    [Fact]
    public void A_nested_canvas_with_override_sorting_draws_and_hits_by_its_own_order()
    {
        Canvas other = UiObject.CreateCanvas("Other", sortingOrder: 5);
        Box("Other box", new(540, 960), new(100, 100), other.Transform).Color = Color.Red;
        // The popup covers the same area as the red box, and its order of 6 beats the other
        // canvas's 5, so it must win both the drawing and the raycast.
        Image popup = Box("Popup", new(540, 960), new(100, 100));
        popup.Color = Color.Blue;
        Canvas nested = popup.GameObject.AddComponent<Canvas>();
        popup.GameObject.AddComponent<GraphicRaycaster>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 6;

        Engine.Step();

        Color[] order = Recorder.LastFrame.Where(c => c.Kind == DrawCommandKind.Rect).Select(c => c.Color).ToArray();
        Assert.Equal(new[] { Color.Red, Color.Blue }, order);
        Assert.Equal(popup, EventSystem.Current.Raycast(new(540, 960)).Graphic);
    }

    [Fact]
    public void Overlay_elements_map_to_draw_space_with_y_down()
    {
        Box("Box", new(100, 200), new(40, 20));

        Engine.Step();

        DrawCommand rect = Recorder.LastFrame.Single(c => c.Kind == DrawCommandKind.Rect);
        // The box spans y 190 to 210 upwards, so its top edge lies 1920 - 210 = 1710 below the top
        // of the screen.
        Assert.Equal(new Rect(80, 1920 - 210, 40, 20), rect.Bounds);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 0f, 0f, 25f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 75f, 0f, 25f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 0f, 50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 0f, 0f, 100f, 50f)]
    public void A_filled_image_draws_the_part_given_by_amount_method_and_origin(
        FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        // Centred at (50, 1870) with a side of 100, the bar fills the upper left corner of the
        // screen, so the expected numbers read as offsets within the image: a quarter filled from
        // the right starts at 75 and is 25 wide.
        Image bar = Box("Bar", new(50, 1870), new(100, 100));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = amount;

        Engine.Step();

        Assert.Equal(new Rect(x, y, w, h), Recorder.LastFrame.Single(c => c.Kind == DrawCommandKind.Rect).Bounds);
    }

    [Fact]
    public void A_radial_fill_draws_a_sector_of_its_share()
    {
        Image timer = Box("Timer", new(540, 960), new(200, 200));
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.FillAmount = 0.25f;

        Engine.Step();

        DrawCommand sector = Recorder.LastFrame.Single(c => c.Kind == DrawCommandKind.RingSector);
        Assert.Equal(90f, sector.B - sector.A, 3);
    }

    [Fact]
    public void Rich_text_draws_coloured_and_bold_runs_and_an_outline_behind()
    {
        Text label = UiObject.Create<Text>("Label", Root);
        label.RectTransform.SizeDelta = new Vector2(800, 100);
        label.Content = "Got <color=#FF0000>5</color> <b>coins</b>";
        label.GameObject.AddComponent<Outline>().EffectDistance = new Vector2(2, -2);

        Engine.Step();

        DrawCommand[] texts = Recorder.LastFrame.Where(c => c.Kind == DrawCommandKind.Text).ToArray();
        // Four runs, each with four outline copies, make 16 + 4 = 20 commands. The copies lie
        // behind the label, so they come first and the last four commands are the label itself.
        Assert.Equal(4 * 4 + 4, texts.Length);
        DrawCommand[] main = texts[^4..];
        Assert.Equal(new[] { "Got ", "5", " ", "coins" }, main.Select(t => t.Text));
        Assert.Equal(Color.Red, main[1].Color);
        Assert.Equal(1f, main[3].B);
        Assert.All(texts[..16], t => Assert.Equal(0f, t.Color.R));
        Assert.Equal("Got 5 coins", label.PlainText);
    }

    [Fact]
    public void A_mask_clips_its_children_and_a_scroll_list_is_drawn_inside_the_clip()
    {
        Image view = Box("View", new(540, 960), new(200, 200));
        // With the mask's own graphic hidden, the one Rect expected between push and pop is the
        // row, which is still sent although it sticks out of the view.
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        Box("Row", new(0, 0), new(300, 50), view.Transform);

        Engine.Step();

        DrawCommand[] frame = Recorder.LastFrame.ToArray();
        Assert.Equal(new[] { DrawCommandKind.PushClip, DrawCommandKind.Rect, DrawCommandKind.PopClip }, frame.Select(c => c.Kind));
        Assert.Equal(new Rect(440, 860, 200, 200), frame[0].Bounds);
    }

    [Fact]
    public void A_world_space_canvas_is_seen_through_the_camera()
    {
        var cameraObject = new GameObject("Camera") { Tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        // 9.6 is half the visible height: 19.2 world units over 1920 pixels give 100 pixels per
        // unit, which cancels the strip's scale of 0.01. The camera's x of 16.2 is the middle of
        // the second screen, 10.8 + 5.4, so that page fills the view.
        camera.OrthographicSize = 9.6f;
        cameraObject.Transform.Position = new Vector3(16.2f, 0, -10);
        Canvas strip = UiObject.Create<Canvas>("Strip");
        strip.RenderMode = RenderMode.WorldSpace;
        strip.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(5 * 1080, 1920), new(0, 0.5f));
        strip.RectTransform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        strip.GameObject.AddComponent<GraphicRaycaster>();
        // The second screen of the strip, 1080 canvas units (10.8 world units) from its left edge.
        Image page = Box("Page", new(1620, 960), new(1080, 1920), strip.Transform);

        Engine.Step();

        Assert.Contains(Recorder.LastFrame, c => c.Kind == DrawCommandKind.Rect && Near(c.Bounds, new Rect(0, 0, 1080, 1920)));
        Assert.Equal(page, EventSystem.Current.Raycast(new(540, 960)).Graphic);
    }

    [Fact]
    public void A_safe_area_fitter_follows_a_simulated_notch()
    {
        SafeAreaFitter fitter = UiObject.Create<SafeAreaFitter>("Safe", Root);
        Screen.SimulateNotch(120, 60);
        Engine.Step();

        Assert.Equal(new Rect(-540, -870, 1080, 1740), fitter.RectTransform.Rect);
        // The rect is relative to the pivot and shows only the remaining size, 1920 - 120 - 60 =
        // 1740. The anchor tells the ends apart: 60 is taken off at the bottom.
        Assert.Equal(60f / 1920, fitter.RectTransform.AnchorMin.Y, 5);
    }

    /// <summary>
    /// Allows half a pixel per component for rounding in the scaling by 0.01 and the camera
    /// mapping.
    /// </summary>
    private static bool Near(Rect a, Rect b)
        => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f && MathF.Abs(a.Width - b.Width) < 0.5f && MathF.Abs(a.Height - b.Height) < 0.5f;
}
