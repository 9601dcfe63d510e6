using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The station's outer hull: panels drawn at random, half of them left empty on average.</summary>
public sealed class StreetWallSpace : StreetWallControl
{
    public readonly List<SpriteRenderer> blocksList = new();

    public readonly List<Sprite> streetBlocksSpace = new();

    public override void AddedElements()
    {
        int n = streetBlocksSpace.Count;
        foreach (SpriteRenderer block in blocksList)
        {
            int r = Random.Range(0, 2 * n);
            if (r < n)
                block.Sprite = streetBlocksSpace[r];
            else
                block.Color = new Color(0f, 0f, 0f, 0f);
        }
    }
}
