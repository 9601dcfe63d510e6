/*
 * Exercises the tooltip service with in-memory rects, views and tips, so that placement can be
 * read back as plain numbers. The constructor adds and initialises a service for each test case,
 * because xUnit builds a new instance of the class every time. A test maps an id to a prefab with
 * UseTemplate, calls ShowTooltip, and reads the outcome from the tooltip's View or from the logged
 * errors. UseTemplate has to come before a ShowTooltip that is meant to succeed, since without a
 * usable template the call returns null.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Module.General.Tooltips;
using Module.General.Utils;
using TooltipService = Module.General.Tooltips.Tooltips;

namespace Module.General.Tests;

public sealed class TooltipsTests : EngineFixture
{
    public TooltipsTests()
    {
        new GameObject("Tooltips").AddComponent<TooltipService>().Initialize();
    }

    /// <summary>
    /// Gives the same bounds whatever space is asked for, so the expected positions need no
    /// coordinate conversion.
    /// </summary>
    private sealed class FixedRect(Rect bounds) : ITooltipRect
    {
        public Rect GetBounds(ITooltipRect? space) => bounds;
    }

    private sealed class Tip : ITooltipTip
    {
        /// <summary>
        /// With PivotY at 0.5, half of this height, 10, is added to the gap in the expected
        /// positions.
        /// </summary>
        public float Height => 20f;

        public float PivotY => 0.5f;

        /// <summary>
        /// Stays null until Place is called, so reading Placed!.Value in a test also fails when the
        /// tip was never placed.
        /// </summary>
        public (Vector2 Anchor, float Degrees)? Placed { get; private set; }

        public void Place(Vector2 anchor, float rotationDegrees) => Placed = (anchor, rotationDegrees);
    }

    private sealed class View(ITooltipTip? tip) : ITooltipView
    {
        public ITooltipTip? Tip => tip;

        public string Text { get; private set; } = "";

        public Vector2 Position { get; private set; }

        public TooltipSizeLayout? Layout { get; private set; }

        public void SetText(string text) => Text = text;

        public void SetPivot(Vector2 pivot)
        {
        }

        public void SetAnchoredPosition(Vector2 position) => Position = position;

        public void ApplySize(TooltipSizeLayout layout) => Layout = layout;
    }

    private static void UseTemplate(string id, string path, bool withTip, float targetOffset = 5f)
    {
        PrefabRegistry.Register(path, root =>
        {
            // The view, tip and settings are created inside the callback, so each run of it gives
            // the tooltip its own set.
            Tooltip tooltip = root.AddComponent<Tooltip>();
            tooltip.View = new View(withTip ? new Tip() : null);
            // The fraction in 30.7 is deliberate: the expected layout holds 30, so the size is cut
            // down to a whole number and not rounded to 31.
            tooltip.defaultSettings = new Settings { targetOffset = targetOffset, autosize = AutoSizeSettings.RectSize, textSize = 30.7f };
        });
        // The first pair with an id decides, and the settings start with an empty "default" pair.
        SerializablePair<string, string?>? pair = TooltipsSettings.Instance.templates.Find(p => p.key == id);
        if (pair is null)
            TooltipsSettings.Instance.templates.Add(new SerializablePair<string, string?>(id, path));
        else
            pair.value = path;
    }

    /// <summary>
    /// The point has to lie on an edge but need not be its exact middle: (0.85, 1) is accepted. The
    /// refused rows are two corners, where both coordinates are at an end, and the centre, where
    /// neither is.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 1f, true)]
    [InlineData(0f, 0.5f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(0.5f, 0.5f, false)]
    public void Pivots_are_valid_only_on_the_middle_of_an_edge(float x, float y, bool valid)
        => Assert.Equal(valid, TooltipService.IsPivotValid(new Vector2(x, y)));

    /// <summary>
    /// The pivot is the side of the tooltip that faces the target. Above gives (0.5, 0), the middle
    /// of the bottom edge, so the tooltip extends upwards from its position.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Above, 0.5f, 0f)]
    [InlineData(Orientation.Below, 0.5f, 1f)]
    [InlineData(Orientation.Left, 1f, 0.5f)]
    [InlineData(Orientation.Right, 0f, 0.5f)]
    public void Orientations_and_pivots_convert_both_ways(Orientation orientation, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), TooltipService.OrientationToPivot(orientation));
        Assert.True(TooltipService.TryPivotToOrientation(new Vector2(x, y), out Orientation back));
        Assert.Equal(orientation, back);
    }

    /// <summary>
    /// Positions are measured from the centre of the target, not its edge. The rect (80, 30, 40,
    /// 40) has its centre at (100, 50), and the distance is the template's offset 5 plus half the
    /// tip's height, 10, so Right gives (115, 50).
    /// </summary>
    [Theory]
    [InlineData(Orientation.Right, 100f + 15f, 50f, -90f)]
    [InlineData(Orientation.Left, 100f - 15f, 50f, -270f)]
    [InlineData(Orientation.Above, 100f, 50f + 15f, 0f)]
    [InlineData(Orientation.Below, 100f, 50f - 15f, -180f)]
    public void A_tooltip_stands_beside_its_target_by_the_gap_and_tip(Orientation side, float x, float y, float tipDegrees)
    {
        UseTemplate("default", "Tests/Tooltips/WithTip" + side, withTip: true);

        Tooltip tooltip = TooltipService.ShowTooltip("Hi", new FixedRect(new Rect(80, 30, 40, 40)), side)!;

        var view = (View)tooltip.View!;
        Assert.Equal("Hi", view.Text);
        Assert.Equal(new Vector2(x, y), view.Position);
        Assert.Equal(tipDegrees, ((Tip)view.Tip!).Placed!.Value.Degrees);
        Assert.Equal(new TooltipSizeLayout(false, true, true, false, null, 30), view.Layout);
    }

    [Fact]
    public void An_unknown_id_falls_back_to_the_default_template_and_no_template_names_the_asked_id()
    {
        // The "default" pair has no path yet, so the fallback fails too. The single error must
        // name the id that was asked for, not "default".
        Assert.Null(TooltipService.ShowTooltip("x", new FixedRect(default), Orientation.Below, "fancy"));
        Assert.Contains("\"fancy\"", Assert.Single(Errors));

        UseTemplate("default", "Tests/Tooltips/Plain", withTip: false);
        Assert.NotNull(TooltipService.ShowTooltip("x", new FixedRect(default), Orientation.Below, "fancy"));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message == Tooltip.NoTipWarning);
    }

    [Fact]
    public void A_template_whose_object_carries_no_tooltip_counts_as_absent_and_the_default_is_used()
    {
        UseTemplate("default", "Tests/Tooltips/Fallback", withTip: false);
        // The prefab can be built but has no Tooltip component. The TooltipHandler on it serves as
        // a marker to search for at the end.
        PrefabRegistry.Register("Tests/Tooltips/NoTooltip", root => root.AddComponent<TooltipHandler>());
        TooltipsSettings.Instance.templates.Add(new SerializablePair<string, string?>("bare", "Tests/Tooltips/NoTooltip"));

        Assert.False(TooltipsSettings.Instance.TryGetTemplate("bare", out Prefab? bare));
        Assert.Null(bare);
        Assert.Equal("Tests/Tooltips/Fallback", TooltipsSettings.Instance.GetTemplate("bare")?.Path);
        Tooltip? shown = TooltipService.ShowTooltip("x", new FixedRect(default), Orientation.Below, "bare");

        Assert.NotNull(shown);
        Assert.DoesNotContain(Errors, e => e.Contains("\"bare\"", StringComparison.Ordinal));
        // Inactive objects are searched as well, so an instance of the rejected prefab that was
        // merely switched off would still be found.
        Assert.Empty(GameObject.FindObjectsOfType<TooltipHandler>(includeInactive: true));
    }

    [Fact]
    public void Missing_targets_and_wrong_pivots_are_logged_and_change_nothing()
    {
        UseTemplate("default", "Tests/Tooltips/Pivots", withTip: true);
        Assert.Null(TooltipService.ShowTooltip("x", null));
        Assert.Equal("You didn't set target for tooltip!", Assert.Single(Errors));

        Tooltip tooltip = TooltipService.ShowTooltip("x", new FixedRect(default), Orientation.Right)!;
        tooltip.SetPivot(new Vector2(0.5f, 0.5f));

        // The pivot is still the one that Orientation.Right gave, so the refused value was not
        // stored.
        Assert.Equal(new Vector2(0f, 0.5f), tooltip.Pivot);
        Assert.Equal("Wrong pivot $<0.5, 0.5>!", Errors.Last());
    }

    [Fact]
    public void Setting_the_offset_moves_the_tooltip_at_once()
    {
        UseTemplate("default", "Tests/Tooltips/Offset", withTip: true, targetOffset: 0f);
        Tooltip tooltip = TooltipService.ShowTooltip("x", new FixedRect(new Rect(0, 0, 10, 10)), Orientation.Right)!;

        tooltip.OffsetTarget = 20f;

        // No engine step or second show comes before this check, so the setter itself has to
        // reposition: centre 5 + offset 20 + half the tip 10 = 35.
        Assert.Equal(new Vector2(5f + 20f + 10f, 5f), ((View)tooltip.View!).Position);
    }
}
