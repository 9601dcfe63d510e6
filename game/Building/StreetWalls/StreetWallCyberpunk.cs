/*
 * Dresses the ground storey with its own window and hides its cable and base, while upper storeys
 * keep their window and draw a cable and a base at random. An empty cable list leaves the cable's
 * sprite unchanged.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The cyberpunk street wall: a shop front at street level, random cables and ledges above.</summary>
public sealed class StreetWallCyberpunk : StreetWallControl
{
    public SpriteRenderer? cable;

    public readonly List<Sprite> streetCablesCyberpunk = new();

    public SpriteRenderer? bottom;

    public readonly Sprite?[] cyberpunkBottoms = new Sprite?[2];

    public SpriteRenderer? window;

    public Sprite? firstFloorWindow;

    public override void SetWindow()
    {
        if (IsGround)
            Show(window, firstFloorWindow);
    }

    public override void AddedElements()
    {
        if (IsGround)
            cable?.GameObject.SetActive(false);
        else if (streetCablesCyberpunk.Count > 0)
            Show(cable, streetCablesCyberpunk[Random.Range(0, streetCablesCyberpunk.Count)]);
    }

    public override void SetBottom()
    {
        if (IsGround)
        {
            bottom?.GameObject.SetActive(false);
            return;
        }

        // With the upper bound excluded, r runs from 0 to 8: four odd values pick base 1 and five
        // even ones base 0.
        int r = Random.Range(0, 9);
        Show(bottom, r % 2 == 1 ? cyberpunkBottoms[1] : cyberpunkBottoms[0]);
    }
}
