/*
 * Checks how layout groups, the grid and the content size fitter size and place their children.
 * Most tests put a group on the shared row, fill it through AddChildren, run Engine.Step and then
 * measure edges with LeftInRow and TopInRow. The step matters: groups and fitters take effect
 * there, not when a property is set or a child is added. Expected numbers follow from the row's
 * size, the padding and the spacing.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    private readonly RectTransform row;

    public LayoutTests()
    {
        // The last argument puts the pivot at the lower left corner, so row.Position is that
        // corner. LeftInRow and TopInRow measure from it, and another pivot would shift their
        // results.
        row = UiObject.Create("Row", Root).Rect().Place(Vector2.Zero, Vector2.Zero, new(500, 100), new(1000, 200), Vector2.Zero);
    }

    /// <summary>
    /// First case: 1000 - 10 padding - 2 * 20 spacing leaves 950, or 316.667 for each child, and
    /// the second starts at 10 + 316.667 + 20 = 346.667. Centred: the content is 3 * 100 + 40 = 340
    /// wide in a space of 990, so it starts at 10 + 650 / 2 = 335.
    /// </summary>
    public static TheoryData<bool, bool, TextAnchor, float[], float[]> HorizontalCases => new()
    {
        // padding 10 left only, spacing 20; control width, force expand, alignment -> left edges from the row's left, widths
        { true, true, TextAnchor.UpperLeft, new[] { 10f, 346.667f, 683.333f }, new[] { 316.667f, 316.667f, 316.667f } },
        { true, false, TextAnchor.UpperLeft, new[] { 10f, 130f, 250f }, new[] { 100f, 100f, 100f } },
        { true, false, TextAnchor.UpperCenter, new[] { 335f, 455f, 575f }, new[] { 100f, 100f, 100f } },
        { true, false, TextAnchor.MiddleRight, new[] { 660f, 780f, 900f }, new[] { 100f, 100f, 100f } },
        { false, false, TextAnchor.UpperLeft, new[] { 10f, 80f, 150f }, new[] { 50f, 50f, 50f } },
    };

    [Theory]
    [MemberData(nameof(HorizontalCases))]
    public void A_horizontal_group_places_children_by_padding_spacing_alignment_and_expansion(
        bool controlWidth, bool forceExpand, TextAnchor alignment, float[] lefts, float[] widths)
    {
        HorizontalLayoutGroup group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 0, 5, 5);
        group.Spacing = 20;
        group.ChildControlWidth = controlWidth;
        group.ChildForceExpandWidth = forceExpand;
        group.ChildAlignment = alignment;
        // Preferred and own width differ on purpose: a result of 100 or 50 shows which of the two
        // the group used.
        RectTransform[] children = AddChildren(3, preferredWidth: 100, ownWidth: 50);

        Engine.Step();

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(widths[i], children[i].Rect.Width, 1);
            Assert.Equal(lefts[i], LeftInRow(children[i]), 1);
        }
    }

    [Fact]
    public void Flexible_weights_share_the_surplus_and_ignored_or_inactive_children_take_no_place()
    {
        HorizontalLayoutGroup group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        RectTransform[] children = AddChildren(4, preferredWidth: 100, ownWidth: 50);
        children[0].GameObject.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        children[1].GameObject.GetComponent<LayoutElement>()!.FlexibleWidth = 3;
        children[2].GameObject.SetActive(false);
        children[3].GameObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;

        Engine.Step();

        // 1000 - 200 preferred = 800 surplus, shared 1 : 3.
        Assert.Equal(300f, children[0].Rect.Width, 2);
        // The weights give 100 + 800 * 3 / 4 = 700. Had the inactive child counted with its
        // preferred 100, the surplus would be 700 and the first child would get only 275.
        Assert.Equal(700f, children[1].Rect.Width, 2);
        Assert.Equal(300f, LeftInRow(children[1]), 2);
        Assert.Equal(50f, children[3].Rect.Width, 2);
    }

    [Fact]
    public void A_fitted_vertical_list_grows_with_its_children_at_the_end_of_the_frame_only()
    {
        // Anchored along the top edge with its pivot there, the list keeps its top in place and
        // grows downwards.
        RectTransform list = UiObject.Create("List", Root).Rect().Place(new(0, 1), new(1, 1), Vector2.Zero, new(0, 0), new(0.5f, 1));
        VerticalLayoutGroup group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.Padding = new RectOffset(0, 0, 20, 20);
        group.ChildForceExpandHeight = false;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 3; i++)
            UiObject.Create<LayoutElement>($"Item {i}", list).PreferredHeight = 100;
        Engine.Step();
        Assert.Equal(20 + 300 + 20 + 20, list.Rect.Height, 2);

        UiObject.Create<LayoutElement>("Item 3", list).PreferredHeight = 100;
        // Still three items' height: adding a child does not resize the list until the next step,
        // which brings it to 4 * 100 + 3 * 10 + 40 = 470.
        Assert.Equal(360f, list.Rect.Height, 2);
        Engine.Step();

        Assert.Equal(470f, list.Rect.Height, 2);
        RectTransform last = (RectTransform)list.GetChild(3);
        // Down from the top of the list: the padding, three items with their spacing, then half of
        // the last item's height to its centre.
        Assert.Equal(-20 - 3 * 110 - 50, last.AnchoredPosition.Y, 2);
        Assert.Equal(1080f, last.Rect.Width, 2);
    }

    [Fact]
    public void Nothing_is_rebuilt_on_frames_where_nothing_changed()
    {
        row.GameObject.AddComponent<HorizontalLayoutGroup>();
        AddChildren(3, preferredWidth: 100, ownWidth: 50);
        UiSystem ui = UiSystem.Install(Engine);
        Engine.Step();
        // Makes sure that the counter does count, as otherwise the zero after the second step
        // would prove nothing.
        Assert.True(ui.LastLayoutRebuilds > 0);

        Engine.Step();

        Assert.Equal(0, ui.LastLayoutRebuilds);
    }

    /// <summary>
    /// Columns are 200 + 20 = 220 apart, starting at the padding of 20. The flexible grid has 900 -
    /// 40 = 860 to fill, which holds exactly four cells and three gaps. In the case with three
    /// children the fourth entry of both arrays is a filler that the loop never reads.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, new[] { 20f, 240f, 460f, 20f }, new[] { 0, 0, 0, 1 })]
    [InlineData(GridConstraint.FixedColumnCount, 2, 3, new[] { 20f, 240f, 20f, 0f }, new[] { 0, 0, 1, 0 })]
    [InlineData(GridConstraint.Flexible, 0, 5, new[] { 20f, 240f, 460f, 680f }, new[] { 0, 0, 0, 0 })]
    public void A_grid_fills_rows_of_cells_left_to_right(GridConstraint constraint, int count, int children, float[] lefts, int[] rows)
    {
        GridLayoutGroup grid = row.GameObject.AddComponent<GridLayoutGroup>();
        row.SizeDelta = new Vector2(900, 1000);
        grid.CellSize = new Vector2(200, 150);
        grid.Spacing = new Vector2(20, 30);
        grid.Padding = new RectOffset(20, 20, 10, 10);
        grid.Constraint = constraint;
        if (count > 0)
            grid.ConstraintCount = count;
        RectTransform[] cells = AddChildren(children, preferredWidth: 10, ownWidth: 10);

        Engine.Step();

        for (int i = 0; i < Math.Min(4, cells.Length); i++)
        {
            Assert.Equal(lefts[i], LeftInRow(cells[i]), 2);
            // Rows are 150 + 30 = 180 apart, counted down from the top padding, so a cell in the
            // second row has its top at 810.
            Assert.Equal(1000 - 10 - rows[i] * 180, TopInRow(cells[i]), 2);
            Assert.Equal(new Vector2(200, 150), cells[i].Rect.Size);
        }
    }

    [Fact]
    public void A_fitted_label_takes_its_text_size_and_wraps_in_a_fixed_width()
    {
        Text label = UiObject.Create<Text>("Label", Root);
        label.FontSize = 40;
        label.Content = "Hello there";
        ContentSizeFitter fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        Engine.Step();
        float oneLineWidth = label.RectTransform.Rect.Width;
        Assert.Equal(ApproximateFontMetrics.Measure("Hello there", 40, FontStyle.Normal).X, oneLineWidth, 1);
        Assert.Equal(1, label.LineCount);

        // The horizontal fit has to be released first, or the next step would set the width back
        // to that of the text on one line. The vertical fit stays on and turns the wrapped lines
        // into height.
        fitter.HorizontalFit = FitMode.Unconstrained;
        label.RectTransform.SizeDelta = new Vector2(oneLineWidth * 0.7f, label.RectTransform.SizeDelta.Y);
        Engine.Step();

        Assert.Equal(2, label.LineCount);
        Assert.Equal(2 * label.LineHeight, label.RectTransform.Rect.Height, 2);
    }

    /// <summary>
    /// Children are created in index order under the row, so an array index is also the place in
    /// the layout. Call it before the step that is to lay them out.
    /// </summary>
    private RectTransform[] AddChildren(int count, float preferredWidth, float ownWidth)
    {
        var children = new RectTransform[count];
        for (int i = 0; i < count; i++)
        {
            LayoutElement element = UiObject.Create<LayoutElement>($"Child {i}", row);
            element.PreferredWidth = preferredWidth;
            element.RectTransform.SizeDelta = new Vector2(ownWidth, 40);
            children[i] = element.RectTransform;
        }

        return children;
    }

    /// <summary>
    /// Works from the world corners, where index 0 is the lower left, so the result does not depend
    /// on the anchors or pivot of the child.
    /// </summary>
    private float LeftInRow(RectTransform child)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        return corners[0].X - row.Position.X;
    }

    /// <summary>
    /// Height of the child's top edge above the row's lower edge, so higher rows give larger
    /// numbers; index 1 is the upper left corner.
    /// </summary>
    private float TopInRow(RectTransform child)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        return corners[1].Y - row.Position.Y;
    }
}
