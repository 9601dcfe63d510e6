/*
 * Places a skeleton figure in a 200 × 300 interface element, plays its walk for a few frames and
 * checks that each shape drawn in the last frame lies within the element.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Engine.Tests.UI;

public class SkeletonImageTests : UiTest
{
    [Fact]
    public void An_interface_figure_is_drawn_fitted_inside_its_element()
    {
        GameObject go = UiObject.Create("Figure", Root);
        go.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(300, 400), new Vector2(200, 300));
        var figure = go.AddComponent<SkeletonGraphic>();
        figure.SkeletonData = FigureLibrary.Bellboy();
        figure.StartingAnimation = "walk";
        figure.Initialize();
        go.AddComponent<SkeletonImage>().RaycastTarget = false;

        Engine.Step(3);

        // The element spans x 200..400 and, from the top of the screen, y 1370..1670.
        var area = new Rect(199, 1369, 202, 302);
        DrawCommand[] shapes = Recorder.LastFrame.Where(c => c.Kind is not (DrawCommandKind.PushClip or DrawCommandKind.PopClip)).ToArray();
        // The check over the shapes below would pass on an empty list, so a figure that draws
        // nothing has to fail here.
        Assert.NotEmpty(shapes);
        Assert.All(shapes, c => Assert.True(area.Contains(c.Bounds.Min) && area.Contains(c.Bounds.Max), $"{c.Kind} at {c.Bounds}"));
    }
}
