/*
 * Builds a masked, vertical-only scroll list of twenty rows, each a button with a text label, and
 * checks which labels reach the recorded frame and which row a tap reaches. The constructor lays
 * the list out once per test. Each test then writes the content position directly and steps a
 * frame before it reads the recorder or taps.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

/// <summary>A long scroll list draws and hit-tests only the rows its viewport shows, wherever it is scrolled to.</summary>
public class ScrollListCullingTests : UiTest
{
    private const int Rows = 20;
    private const float RowHeight = 200f;

    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly int[] clicks = new int[Rows];

    /// <summary>A 600 × 800 viewport centred on screen (y 560–1360) over twenty 200-high rows, row 0 at the top.</summary>
    public ScrollListCullingTests()
    {
        Image view = Box("Scroll View", new(540, 960), new(600, 800));
        view.GameObject.AddComponent<RectMask2D>();
        scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Unrestricted;
        scroll.Inertia = false;
        content = UiObject.Create("Content", view.Transform).Rect()
            .Place(new(0, 1), new(1, 1), Vector2.Zero, new(0, Rows * RowHeight), new(0.5f, 1));
        scroll.Content = content;
        for (int i = 0; i < Rows; i++)
        {
            // Each listener needs its own copy: a captured loop variable would be 20 by the time
            // of a tap, past the end of the clicks array.
            int row = i;
            Button button = Box("Row " + i, new(300, -RowHeight * (i + 0.5f)), new(600, RowHeight), content).GameObject.AddComponent<Button>();
            // With the anchors at the content's top left, the negative y offsets count down from
            // the top edge: row 0 is centred at -100, row 10 at -2100.
            button.RectTransform.AnchorMin = button.RectTransform.AnchorMax = new Vector2(0, 1);
            button.OnClick.AddListener(() => clicks[row]++);
            Text label = UiObject.Create<Text>("Label", button.Transform);
            label.RectTransform.Stretch();
            label.Content = "Row " + i;
        }

        Engine.Step();
    }

    /// <summary>
    /// The viewport shows content from scrolledBy to scrolledBy + 800. At 300 that is 300–1100, so
    /// rows 1 (200–400) and 5 (1000–1200) are cut but still drawn. At 0, row 4 starts exactly at
    /// 800 and is not drawn.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 3)]
    [InlineData(300f, 1, 5)]
    [InlineData(3200f, 16, 19)]
    public void Only_the_rows_overlapping_the_viewport_are_drawn(float scrolledBy, int first, int last)
    {
        content.AnchoredPosition = new Vector2(0, scrolledBy);
        Engine.Step();

        string[] expected = Enumerable.Range(first, last - first + 1).Select(i => "Row " + i).ToArray();
        Assert.Equal(expected, Recorder.Texts().ToArray());
    }

    [Fact]
    public void A_row_scrolled_into_view_is_drawn_where_it_is_and_takes_the_tap()
    {
        content.AnchoredPosition = new Vector2(0, 2000);
        Engine.Step();

        // Row 10 now fills the viewport's top 200 pixels: screen y 1160–1360, drawn y 560–760 from the top.
        DrawCommand label = Recorder.LastFrame.Single(c => c.Kind == DrawCommandKind.Text && c.Text == "Row 10");
        Assert.InRange(label.Bounds.Y, 560f, 760f);
        Tap(new(540, 1260));

        Assert.Equal(1, clicks[10]);
        // The sum shows that no other row also took the tap.
        Assert.Equal(1, clicks.Sum());
    }
}
