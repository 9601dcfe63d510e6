using System.Globalization;
using System.Numerics;

namespace Liftkeeper.Window.Tests;

/// <summary>The values of the game's --click, --hold and --drag switches for a logical screen point.</summary>
public static class InputSwitch
{
    public static string Click(Vector2 at, int frame)
        => string.Create(CultureInfo.InvariantCulture, $"{at.X},{at.Y}@{frame}");

    public static string Hold(Vector2 at, int from, int to)
        => string.Create(CultureInfo.InvariantCulture, $"{at.X},{at.Y}@{from}-{to}");

    public static string Drag(Vector2 from, Vector2 to, int first, int last)
        => string.Create(CultureInfo.InvariantCulture, $"{from.X},{from.Y}>{to.X},{to.Y}@{first}-{last}");
}
