using System.Numerics;
using Liftkeeper.Engine;

namespace Module.Services.UI;

/// <summary>
/// The pictures of the services' own adverts, drawn from shapes in the game's flat style: a hotel tower at night
/// with its lit windows and the elevator car in its shaft, in one hotel palette each.
/// </summary>
internal static class AdPicture
{
    /// <summary>A portrait (or, with <paramref name="wide"/>, landscape) picture of a hotel in the given colours.</summary>
    public static ShapeSprite Hotel(string name, Color sky, Color walls, Color accent, bool wide = false)
    {
        var sprite = new ShapeSprite(name, wide ? new Vector2(1.6f, 1f) : new Vector2(1f, 1.2f));
        sprite.RoundedRect(new Rect(0f, 0f, 1f, 1f), 0.06f, sky);
        for (int i = 0; i < 9; i++)
        {
            float x = 0.06f + 0.105f * i;
            float y = 0.78f + 0.05f * ((i * 7) % 4);
            sprite.Ellipse(new Rect(x, y, 0.018f, 0.015f), Color.White.WithAlpha(0.8f));
        }

        sprite.Ellipse(new Rect(0.72f, 0.8f, 0.14f, 0.12f), accent.WithAlpha(0.9f));
        sprite.Rect(new Rect(0f, 0f, 1f, 0.12f), walls.Shade(0.55f));

        // The tower: walls, a darker shaft down its left third, the car lit inside it.
        var tower = new Rect(0.18f, 0.12f, 0.64f, 0.62f);
        sprite.RoundedRect(tower, 0.05f, walls);
        sprite.Rect(new Rect(tower.X, tower.Y + tower.Height - 0.03f, tower.Width, 0.03f), walls.Shade(1.2f));
        var shaft = new Rect(0.22f, 0.14f, 0.16f, 0.56f);
        sprite.Rect(shaft, walls.Shade(0.45f));
        sprite.RoundedRect(new Rect(0.235f, 0.36f, 0.13f, 0.12f), 0.12f, accent);
        sprite.Rect(new Rect(0.25f, 0.375f, 0.1f, 0.08f), Color.FromHex("#FFF3C4"));
        for (int floor = 0; floor < 4; floor++)
        {
            float y = 0.18f + 0.13f * floor;
            for (int room = 0; room < 3; room++)
            {
                bool lit = (floor + room) % 3 != 1;
                sprite.RoundedRect(new Rect(0.43f + 0.12f * room, y, 0.08f, 0.08f), 0.15f, lit ? Color.FromHex("#FFD77A") : walls.Shade(0.6f));
            }
        }

        sprite.RoundedRect(new Rect(0.45f, 0.12f, 0.12f, 0.05f), 0.2f, accent.Shade(0.8f));
        return sprite;
    }
}
