/*
 * Builds one large canvas and measures it twice on the same engine, first left alone and then with
 * its scroll content moved before each frame. Build makes the elements and hands back the content
 * transform, which is what Run moves. Measure steps the frames inside FrameMeasure.Measure and
 * turns the totals into averages per frame, with layout rebuilds beside time and bytes to help
 * explain a difference between the two cases.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Bench;

/// <summary>
/// A canvas of 500 elements (a scroll list of 150 rows with an image and a label each, a header of 100 icons and
/// 100 counters): layout plus drawing per frame, headless, and the bytes allocated per frame, idle and scrolling.
/// </summary>
public static class UiCanvasBenchmark
{
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 1200;

    public static string Run()
    {
        var backend = new RecordingDrawBackend { Enabled = false, KeepTexts = false };
        using var engine = new GameEngine(new EngineOptions { DrawBackend = backend, Seed = 1 });
        RectTransform content = Build(out int elements);
        UiSystem ui = UiSystem.Install(engine);

        // These frames stay out of the figures, so the first layout of the new canvas is not
        // charged to the idle case.
        engine.Step(WarmupFrames);
        string idle = Measure(engine, backend, ui, "idle", null);
        float y = 0f;
        string scrolling = Measure(engine, backend, ui, "scrolling", () =>
        {
            // Moves 7 units a frame and wraps below 4000: after 571 frames y is 3997, and the next
            // gives 4004 % 4000 = 4. The 1,200 measured frames therefore wrap twice and end at
            // 400.
            y = (y + 7f) % 4000f;
            content.AnchoredPosition = new Vector2(0f, y);
        });
        return $"UI canvas, {elements} elements\n{idle}\n{scrolling}";
    }

    private static string Measure(GameEngine engine, RecordingDrawBackend backend, UiSystem ui, string label, Action? perFrame)
    {
        long rebuilds = 0;
        (TimeSpan elapsed, long allocated) = FrameMeasure.Measure(() =>
        {
            for (int i = 0; i < MeasuredFrames; i++)
            {
                // The move comes before the step, so the frame that follows works with the new
                // position; its own cost is part of the measured time and bytes.
                perFrame?.Invoke();
                engine.Step();
                // Read after every step, because the value is added up here frame by frame and
                // divided by the frame count at the end.
                rebuilds += ui.LastLayoutRebuilds;
            }
        });
        double microseconds = elapsed.TotalMilliseconds * 1000.0 / MeasuredFrames;
        return $"  {label,-10} {microseconds,8:F1} µs/frame  {allocated / (double)MeasuredFrames,8:F1} B/frame  "
               + $"{rebuilds / (double)MeasuredFrames:F2} layout rebuilds/frame  {backend.CommandCount} draw calls";
    }

    private static RectTransform Build(out int elements)
    {
        elements = 0;
        Canvas canvas = UiObject.CreateCanvas("Bench Canvas");
        var panel = new RoundedBoxSprite("Panel", 24f, 4f) { RimColor = Color.FromHex("#E0C9A6") };

        RectTransform header = UiObject.Create("Header", canvas.Transform).Rect()
            .Place(new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 400), new Vector2(0.5f, 1));
        GridLayoutGroup grid = header.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 70);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 10;
        for (int i = 0; i < 100; i++)
        {
            Image icon = UiObject.Create<Image>($"Icon {i}", header);
            icon.Sprite = panel;
            icon.Color = Color.FromHex("#3D8BFD");
            Text count = UiObject.Create<Text>("Count", icon.Transform);
            count.RectTransform.Stretch();
            count.Content = (i * 37).ToString();
            count.FontSize = 32;
            count.Alignment = TextAnchor.MiddleCenter;
            // Counts the icon and its label; 100 rounds give 200.
            elements += 2;
        }

        Image view = UiObject.Create<Image>("Scroll View", canvas.Transform);
        // Stretched over the canvas but 400 shorter and shifted down by 200, which leaves the top
        // 400 units to the header.
        view.RectTransform.Place(Vector2.Zero, new Vector2(1, 1), new Vector2(0, -200), new Vector2(0, -400));
        view.Color = Color.FromHex("#FFF6E5");
        view.GameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        RectTransform content = UiObject.Create("Content", view.Transform).Rect()
            .Place(new Vector2(0, 1), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1));
        scroll.Content = content;
        VerticalLayoutGroup list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 8;
        list.ChildForceExpandHeight = false;
        // Lets the content grow with its rows: 150 × 120 plus 149 gaps of 8 make 19,192 units,
        // well beyond the 4000 that Run scrolls through.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 150; i++)
        {
            Image row = UiObject.Create<Image>($"Row {i}", content);
            row.Sprite = panel;
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 120;
            Text label = UiObject.Create<Text>("Label", row.Transform);
            label.RectTransform.Stretch();
            label.Content = $"Row {i}: <color=#4CB944>+{i * 5}</color> coins";
            label.Alignment = TextAnchor.MiddleLeft;
            elements += 2;
        }

        // The header, the scroll view and its content; with 200 from the icons and 300 from the
        // rows, the report says 503.
        elements += 3;
        return content;
    }
}
