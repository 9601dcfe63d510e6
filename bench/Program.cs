using Liftkeeper.Bench;

Console.WriteLine(UiCanvasBenchmark.Run());
