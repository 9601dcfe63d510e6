/*
 * Switches between a lobby object (index 0) and an upstairs object (index 1), then draws upstairs,
 * per poster, whether it shows and which sprite it gets. The beam is independent of this dressing
 * and changes through its own two methods.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The sport hotel's floors: lobby or gym set, random posters upstairs, and the beam the fallen-beam event hides.</summary>
public sealed class SportFloorGenerator : FloorGenerator
{
    public const int POSTER_GENERATION_CHANCE = 60;

    public readonly GameObject?[] floorVisualElements = new GameObject?[2];

    public readonly List<SpriteRenderer> posterRenderers = new();

    public readonly List<Sprite> posters = new();

    public GameObject? beamObject;

    protected override bool TakesOwnFloorAlways => true;

    protected override void DressGroundFloor()
    {
        floorVisualElements[0]?.SetActive(true);
        floorVisualElements[1]?.SetActive(false);
    }

    protected override void DressUpperFloor()
    {
        floorVisualElements[0]?.SetActive(false);
        floorVisualElements[1]?.SetActive(true);
        foreach (SpriteRenderer poster in posterRenderers)
        {
            // The upper bound is exclusive, so the draw is 1 to 99 and 59 of those 99 values pass,
            // just under 60 percent.
            bool shown = Random.Range(1, 100) < POSTER_GENERATION_CHANCE;
            poster.GameObject.SetActive(shown);
            if (shown && posters.Count > 0)
                poster.Sprite = posters[Random.Range(0, posters.Count)];
        }
    }

    public void HideBeam() => beamObject?.SetActive(false);

    public void ShowBeam() => beamObject?.SetActive(true);
}
