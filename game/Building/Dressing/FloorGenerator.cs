using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>
/// A theme's floor dresser: when it starts (the builder has numbered the floor by then) it makes floor 0 a lobby and
/// the other floors guest floors.
/// </summary>
public abstract class FloorGenerator : Behaviour
{
    public FloorControl? floorControl;

    /// <summary>Random draws of the dressing; the engine's shared source unless a test sets one.</summary>
    public RandomSource? random;

    protected RandomSource Random => random ?? Rng.Shared;

    protected bool IsGroundFloor => (floorControl?.FloorNumber ?? 0) == 0;

    protected override void Start()
    {
        if (TakesOwnFloorAlways || floorControl is null)
            floorControl = GetComponent<FloorControl>();
        if (IsGroundFloor)
            DressGroundFloor();
        else
            DressUpperFloor();
    }

    /// <summary>Some dressers always take the floor of their own object, whatever the template set.</summary>
    protected virtual bool TakesOwnFloorAlways => false;

    protected abstract void DressGroundFloor();

    protected virtual void DressUpperFloor()
    {
    }

    protected static void SetAllActive(IEnumerable<GameObject?> objects, bool active)
    {
        foreach (GameObject? go in objects)
            go?.SetActive(active);
    }

    protected static void ShowOnAll(IEnumerable<SpriteRenderer?> renderers, Sprite? sprite)
    {
        foreach (SpriteRenderer? renderer in renderers)
        {
            if (renderer is not null)
                renderer.Sprite = sprite;
        }
    }
}
