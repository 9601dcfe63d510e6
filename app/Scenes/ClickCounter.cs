using System.Numerics;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Counts presses on a sprite: each press inside its bounds bumps the counter text, swaps the sprite's
/// colour and prints "clicks=N" on standard output, which the window tests read.
/// </summary>
public sealed class ClickCounter : Behaviour
{
    public SpriteRenderer? Button { get; set; }

    public TextRenderer? Counter { get; set; }

    public Color IdleColor { get; set; } = Color.White;

    public Color ClickedColor { get; set; } = Color.Grey;

    public int Clicks { get; private set; }

    protected override void Update()
    {
        if (!Input.PointerDown || Button is null)
            return;
        Camera? camera = Camera.Main;
        if (camera is null)
            return;
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f));
        if (!Button.Bounds.Contains(new Vector2(world.X, world.Y)))
            return;

        Clicks++;
        Button.Color = Clicks % 2 == 1 ? ClickedColor : IdleColor;
        if (Counter is not null)
            Counter.Text = $"Clicks: {Clicks}";
        Console.WriteLine($"clicks={Clicks}");
    }
}
