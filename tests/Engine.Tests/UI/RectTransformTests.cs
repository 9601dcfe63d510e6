/*
 * Checks the geometry of RectTransform: how anchors, pivot, position and size give a local
 * rectangle and a world position, and how points map back. Elements hang under the base class's
 * Root, which measures 1080 by 1920 at scale 1, so world positions can be read as screen pixels
 * with y running up. Most tests read results straight after setting properties; only the one for
 * the canvas scaler steps the engine.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class RectTransformTests : UiTest
{
    /// <summary>
    /// Size is the anchors' share of the parent plus sizeDelta; the rect starts at minus pivot
    /// times size; the world position is the point between the anchors given by the pivot, plus the
    /// anchored position. With anchors 0.25 to 0.75 the width is 540 + 10 = 550 and x is 270 + 5 =
    /// 275. A pivot of -0.5 on a height of 100 puts the lower edge at +50.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect, Vector2> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> local rect, world position of the pivot
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new Rect(-100, -50, 200, 100), new(540, 960) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(200, 100), new Rect(0, 0, 200, 100), new(10, 20) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(200, 100), new Rect(-200, -100, 200, 100), new(1070, 1900) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Rect(-540, -960, 1080, 1920), new(540, 960) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-100, -200), new Rect(-490, -860, 980, 1720), new(540, 960) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -50), new(0, 200), new Rect(-540, -200, 1080, 200), new(540, 1870) },
        { new(0.25f, 0), new(0.75f, 0.5f), new(0, 0), new(5, 5), new(10, 0), new Rect(0, 0, 550, 960), new(275, 5) },
        // A pivot outside the rectangle (tooltips above or below their target).
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), Vector2.Zero, new(100, 100), new Rect(-50, 50, 100, 100), new(540, 960) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 1.5f), Vector2.Zero, new(100, 100), new Rect(-50, -150, 100, 100), new(540, 960) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_give_the_rect_and_a_world_position_in_screen_pixels(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Rect expectedRect, Vector2 expectedWorld)
    {
        // No step follows, so the values must be right as soon as they are read.
        RectTransform rt = UiObject.Create("Element", Root).Rect().Place(anchorMin, anchorMax, anchored, sizeDelta, pivot);

        Assert.Equal(expectedRect, rt.Rect);
        AssertNear(expectedWorld, new Vector2(rt.Position.X, rt.Position.Y));
    }

    [Fact]
    public void Setting_the_world_position_moves_the_anchored_position_and_keeps_the_anchors()
    {
        RectTransform rt = UiObject.Create("Window", Root).Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(600, 800));

        // The anchor point is the screen centre at y 960, so a world y of -960 means an anchored y
        // of -960 - 960 = -1920.
        rt.Position = new Vector3(540, -960, 0);

        AssertNear(new Vector2(0, -1920), rt.AnchoredPosition);
        Assert.Equal(new Vector2(0.5f, 0.5f), rt.AnchorMin);
        rt.AnchoredPosition = Vector2.Zero;
        AssertNear(new Vector2(540, 960), new Vector2(rt.Position.X, rt.Position.Y));
    }

    [Fact]
    public void Nested_stretched_children_follow_their_parent_when_it_resizes()
    {
        RectTransform panel = UiObject.Create("Panel", Root).Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(400, 300));
        RectTransform inner = UiObject.Create("Inner", panel).Rect();
        inner.Stretch();
        inner.OffsetMin = new Vector2(10, 20);
        inner.OffsetMax = new Vector2(-30, -40);
        RectTransform corner = UiObject.Create("Corner", inner).Rect().Place(Vector2.One, Vector2.One, Vector2.Zero, new(10, 10));

        // Resized after the children were placed, so their offsets must apply to the new size: 600
        // - 10 - 30 = 560 and 500 - 20 - 40 = 440.
        panel.SizeDelta = new Vector2(600, 500);

        Assert.Equal(new Vector2(560, 440), inner.Rect.Size);
        // Panel's upper right corner is at (840, 1210); the inner one 30 and 40 in from it.
        AssertNear(new Vector2(810, 1170), new Vector2(corner.Position.X, corner.Position.Y));
    }

    [Theory]
    [InlineData(1f, 540f, 960f, 100f)]
    [InlineData(2f, 540f, 960f, 200f)]
    [InlineData(0.5f, 540f, 960f, 50f)]
    public void The_canvas_scale_factor_scales_elements_about_the_screen_centre(float scale, float x, float y, float worldWidth)
    {
        // The scaler sets the scale factor itself, so it is switched off before a factor is given
        // by hand.
        Canvas.GetComponent<CanvasScaler>()!.Enabled = false;
        Canvas.ScaleFactor = scale;
        RectTransform rt = UiObject.Create("Element", Root).Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 100));

        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);

        // At scale 2 the root is only 540 by 960 units, and an element of 100 units covers 200
        // pixels.
        Assert.Equal(new Vector2(1080 / scale, 1920 / scale), Root.Rect.Size);
        AssertNear(new Vector2(x, y), new Vector2(rt.Position.X, rt.Position.Y));
        Assert.Equal(worldWidth, corners[2].X - corners[0].X, 3);
    }

    /// <summary>
    /// The width and height ratios are blended as powers, not averaged: 1080 / 2160 = 0.5 and 1920
    /// / 1920 = 1 at a match of 0.5 give the square root of 0.5, about 0.707, where a plain average
    /// would give 0.75.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 0f, 1f)]
    [InlineData(540f, 960f, 0f, 2f)]
    [InlineData(2160f, 1920f, 0f, 0.5f)]
    [InlineData(2160f, 1920f, 1f, 1f)]
    [InlineData(2160f, 1920f, 0.5f, 0.707107f)]
    public void The_scaler_matches_width_or_height_of_the_reference(float refW, float refH, float match, float expected)
    {
        CanvasScaler scaler = Canvas.GetComponent<CanvasScaler>()!;
        scaler.ReferenceResolution = new Vector2(refW, refH);
        scaler.MatchWidthOrHeight = match;

        Engine.Step();

        Assert.Equal(expected, Canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Inset_from_an_edge_and_size_with_current_anchors()
    {
        RectTransform rt = UiObject.Create("Bar", Root).Rect();

        rt.SetInsetAndSizeFromParentEdge(RectEdge.Top, 100, 200);
        // Handles the other axis and must leave the vertical result of the first call alone: top
        // at 1920 - 100 = 1820, bottom 200 lower.
        rt.SetInsetAndSizeFromParentEdge(RectEdge.Left, 0, 1080);
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        AssertNear(new Vector2(0, 1620), new Vector2(corners[0].X, corners[0].Y));
        AssertNear(new Vector2(1080, 1820), new Vector2(corners[2].X, corners[2].Y));

        rt.Stretch();
        // The anchors stay stretched, so the height of 300 has to come from a size delta of 300 -
        // 1920 = -1620.
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, 300);
        Assert.Equal(new Vector2(1080, 300), rt.Rect.Size);
    }

    [Fact]
    public void Mirroring_and_a_zero_z_scale_still_map_points_back()
    {
        RectTransform rt = UiObject.Create("Mirrored", Root).Rect().Place(Vector2.Zero, Vector2.Zero, new(200, 200), new(100, 100));
        // A zero z scale leaves the full 3D matrix without an inverse, so mapping back cannot rely
        // on one. The mirrored x turns a point 40 right of the pivot into local -40, still within
        // -50 to 50.
        rt.LocalScale = new Vector3(-1, 1, 0);

        Assert.True(rt.ContainsWorldPoint(new Vector2(240, 200)));
        Assert.Equal(new Vector2(-40, 0), rt.WorldToLocalPoint(new Vector2(240, 200)));
    }

    /// <summary>
    /// Compares by distance because positions pass through float transforms, where exact equality
    /// could fail on rounding.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
