/*
 * Builds a small world-space scene from shapes drawn in code. Build sets up the camera, then
 * places sprites through AddSprite and texts through AddText, each on an object of its own with no
 * parent, so all positions are world positions. The shape methods draw in a unit square that the
 * renderer's size stretches over the world. At the end the button's object gets a ClickCounter,
 * which is handed the button, the counter text and two colours, so those must exist first.
 */
using System.Numerics;
using Liftkeeper.Game;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Stands at build index 0 until the real splash scene exists: a camera, a panel, texts and one button
/// that counts clicks, enough to see that drawing, text and pointer input reach the game.
/// </summary>
public sealed class PlaceholderScene : SceneBuilder
{
    public const string SceneName = "Placeholder";

    /// <summary>Where the button's centre is in the world; 1 unit is 100 logical pixels.</summary>
    public static readonly Vector2 ButtonCenter = new(0f, -2.2f);

    /// <summary>
    /// In world units, so the button is 500 by 150 logical pixels. ButtonShape divides its corner
    /// radius and lower edge by the same 5 and 1.5 written out as numbers; change both together or
    /// the corners and the edge are drawn to the wrong scale.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(5f, 1.5f);

    public static readonly Color Backdrop = Color.FromHex("#1E2A44");
    public static readonly Color PanelCream = InterfaceLook.PanelBody;
    public static readonly Color PanelRim = InterfaceLook.PanelRim;
    public static readonly Color ButtonGreen = InterfaceLook.Primary;
    public static readonly Color ButtonBlue = InterfaceLook.Secondary;
    public static readonly Color Ink = Color.FromHex("#3B3346");
    public static readonly Color Gold = Color.FromHex("#F2C14E");

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        // Taken as half the visible height, 9.6 units show 19.2 units from bottom to top, which is
        // 1920 logical pixels.
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = Backdrop;

        // Order 0 keeps the panel behind the sprites of order 1 and the texts of order 5. Centred
        // at y 0.5 and 10 high, it spans y from -4.5 to 5.5, which leaves room for the button down
        // at -2.95.
        AddSprite("Panel", Panel(), new Vector2(0f, 0.5f), new Vector2(8.4f, 10f), Color.White, order: 0);
        AddText("Title", "Liftkeeper", new Vector2(0f, 4.3f), 0.72f, Ink, FontStyle.Bold);
        AddText("Languages", "Лифтёр · Größe · Ascenseur", new Vector2(0f, 3.3f), 0.32f, Ink, FontStyle.Normal);
        AddSprite("Coin", Coin(), new Vector2(-2.4f, 1.6f), new Vector2(1.2f, 1.2f), Color.White, order: 1);
        AddSprite("Patience", PatienceRing(), new Vector2(0f, 1.6f), new Vector2(1.2f, 1.2f), Color.White, order: 1);
        // The arrow is drawn in plain white, so the tint alone gives its colour. The coin and the
        // ring carry their own colours and are therefore tinted white.
        AddSprite("Arrow", UpArrow(), new Vector2(2.4f, 1.6f), new Vector2(1.2f, 1.2f), ButtonBlue, order: 1);
        TextRenderer counter = AddText("Counter", "Clicks: 0", new Vector2(0f, 0.1f), 0.54f, Ink, FontStyle.Bold);

        SpriteRenderer button = AddSprite("Button", ButtonShape(), ButtonCenter, ButtonSize, ButtonGreen, order: 1);
        TextRenderer label = AddText("Button Label", "Press me", ButtonCenter + new Vector2(0f, 0.05f), 0.54f, Color.White, FontStyle.Bold);
        label.OutlineColor = Ink.WithAlpha(0.8f);

        // Sits on the button's own object, reached through the renderer that AddSprite returned.
        ClickCounter clicks = button.GameObject.AddComponent<ClickCounter>();
        clicks.Button = button;
        clicks.Counter = counter;
        clicks.IdleColor = ButtonGreen;
        clicks.ClickedColor = ButtonBlue;
    }

    private static SpriteRenderer AddSprite(string name, Sprite sprite, Vector2 position, Vector2 size, Color tint, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(position, 0f);
        SpriteRenderer renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Color = tint;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// The sorting order is fixed at 5, above the sprites' 0 and 1, so a text stays readable
    /// whatever order it is created in; a sprite given an order above 5 would cover it.
    /// </summary>
    private static TextRenderer AddText(string name, string text, Vector2 position, float size, Color color, FontStyle style)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(position, 0f);
        TextRenderer renderer = obj.AddComponent<TextRenderer>();
        renderer.Text = text;
        renderer.FontSize = size;
        renderer.Color = color;
        renderer.Style = style;
        renderer.SortingOrder = 5;
        return renderer;
    }

    // A cream body inside a 6 px rim, corners of 32 px: the look's panel.
    private static ShapeSprite Panel()
        => new ShapeSprite("Panel", new Vector2(8.4f, 10f))
            .RoundedRect(new Rect(0f, 0f, 1f, 1f), 0.32f / 8.4f, PanelRim)
            .RoundedRect(new Rect(0.06f / 8.4f, 0.06f / 10f, 1f - 0.12f / 8.4f, 1f - 0.12f / 10f), 0.26f / 8.3f, PanelCream);

    // Corners of 28 px and a darker lower edge, tinted by the button's colour.
    private static ShapeSprite ButtonShape()
        => new ShapeSprite("Button", new Vector2(5f, 1.5f))
            .RoundedRect(new Rect(0f, 0f, 1f, 1f), 0.28f / 1.5f, new Color(0.75f, 0.75f, 0.75f))
            .RoundedRect(new Rect(0f, 0.06f / 1.5f, 1f, 1f - 0.06f / 1.5f), 0.28f / 1.44f, Color.White);

    /// <summary>
    /// Later ellipses cover earlier ones: the dark disc fills the square, the gold disc of 0.8
    /// leaves a rim of 0.1 around it, and the pale glint goes on last.
    /// </summary>
    private static ShapeSprite Coin()
        => new ShapeSprite("Coin", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), Gold.Shade(0.8f))
            .Ellipse(new Rect(0.1f, 0.1f, 0.8f, 0.8f), Gold)
            .Ellipse(new Rect(0.25f, 0.55f, 0.2f, 0.2f), Color.White.WithAlpha(0.7f));

    // Three quarters of a patience ring, green as a calm guest's.
    private static ShapeSprite PatienceRing()
        => new ShapeSprite("Patience", Vector2.One)
            .Ellipse(new Rect(0.12f, 0.12f, 0.76f, 0.76f), Color.White)
            .Ring(new Rect(0f, 0f, 1f, 1f), 0.72f, ButtonGreen, 90f, 360f);

    /// <summary>
    /// The shaft reaches from y 0.05 to 0.5 while the head starts at 0.45, so the two overlap by
    /// 0.05 and no gap shows between them.
    /// </summary>
    private static ShapeSprite UpArrow()
        => new ShapeSprite("Arrow", Vector2.One)
            .Polygon(Color.White, new Vector2(0.5f, 0.95f), new Vector2(0.05f, 0.45f), new Vector2(0.95f, 0.45f))
            .Rect(new Rect(0.35f, 0.05f, 0.3f, 0.45f), Color.White);
}
