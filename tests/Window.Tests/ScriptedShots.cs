using System.Globalization;
using System.Numerics;

namespace Liftkeeper.Window.Tests;

/// <summary>Runs the game on a seeded saved game with clicks (or other input switches) on given frames and loads the screenshot it saved.</summary>
public static class ScriptedShots
{
    /// <param name="seed">Writes the saved game into the data folder it is given before the run.</param>
    public static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, Action<string> seed, params (Vector2 At, int Frame)[] clicks)
        => Shoot(temp, name, frames, seed, clicks.SelectMany(c => new[] { "--click", InputSwitch.Click(c.At, c.Frame) }).ToArray());

    /// <param name="input">The game's input switches with their values, as --click, --drag or --hold take them.</param>
    public static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, Action<string> seed, string[] input)
        => Task.Run(() =>
        {
            string dataDir = temp.File(name + "-data");
            seed(dataDir);
            string shot = temp.File(name + ".png");
            var args = new List<string> { "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir };
            args.AddRange(input);
            AppProcess.Result run = AppProcess.Run(args.ToArray());
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
            Assert.DoesNotContain("[error]", run.Errors);
            return PngImage.Load(shot);
        });
}
