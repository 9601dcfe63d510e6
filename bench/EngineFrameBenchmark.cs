/*
 * Measures time and allocation per frame with FrameMeasure, first for an engine with no objects
 * added and then for one with a camera and 2,000 sprite renderers. Each scene gets a new engine,
 * and the first is disposed before the second is made. Drawing goes to a disabled
 * RecordingDrawBackend, so no window is involved.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Bench;

/// <summary>The loop's own cost: an empty frame, and a frame drawing 2,000 world renderers headless.</summary>
public static class EngineFrameBenchmark
{
    public static BenchmarkResult Run()
    {
        var figures = new List<(string, string)>();

        using (var engine = NewEngine())
        {
            (double us, double bytes) = FrameMeasure.Run(engine, 300, 20_000);
            figures.Add(("empty frame: time", $"{us:F2} µs"));
            figures.Add(("empty frame: allocated", $"{bytes:F1} B/frame"));
        }

        using (var engine = NewEngine())
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            camera.OrthographicSize = 9.6f;
            var sprite = ShapeSprite.Square();
            for (int i = 0; i < 2000; i++)
            {
                var r = new GameObject("r" + i).AddComponent<SpriteRenderer>();
                r.Sprite = sprite;
                r.SortingOrder = i % 7;
                r.Color = new Color(i % 3 / 2f, 0.5f, 0.5f);
                // Integer division gives the row, in a grid of 50 columns and 40 rows: i = 123 is
                // column 23, row 2, at (-0.4, -7.2).
                r.Transform.Position = new Vector3(i % 50 * 0.2f - 5f, i / 50 * 0.4f - 8f, 0);
            }

            (double us, double bytes) = FrameMeasure.Run(engine, 300, 5_000);
            figures.Add(("2,000 renderers: time", $"{us:F2} µs"));
            figures.Add(("2,000 renderers: allocated", $"{bytes:F1} B/frame"));
        }

        return new BenchmarkResult("engine frame (headless)", figures);
    }

    private static GameEngine NewEngine() => new(new EngineOptions { DrawBackend = new RecordingDrawBackend { Enabled = false }, LogToConsole = false });
}
