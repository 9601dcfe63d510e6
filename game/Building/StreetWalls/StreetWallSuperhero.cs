using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The superhero street wall: comic speed lines at random, a base at street level.</summary>
public sealed class StreetWallSuperhero : StreetWallControl
{
    public SpriteRenderer? lines;

    public readonly Sprite?[] linesSprites = new Sprite?[2];

    public SpriteRenderer? bottom;

    public Sprite? firstFloorBottom;

    public override void AddedElements()
    {
        int r = Random.Range(0, 99);
        Show(lines, r % 2 == 1 ? linesSprites[1] : linesSprites[0]);
    }

    public override void SetBottom()
    {
        if (IsGround)
            Show(bottom, firstFloorBottom);
    }
}
