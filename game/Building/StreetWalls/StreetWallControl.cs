/*
 * Defines the dressing sequence for a street wall: Start calls SetWindow, AddedElements and
 * SetBottom in that order, and themed walls override the steps they need. SetHotelNumber must come
 * before Start, since numbering a wall later does not dress it again.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>One storey of the street-side wall; the builder numbers it before it starts, then it dresses itself.</summary>
public class StreetWallControl : Behaviour
{
    public int floorNumber;

    public RandomSource? random;

    protected RandomSource Random => random ?? Rng.Shared;

    protected bool IsGround => floorNumber == 0;

    protected override void Start()
    {
        SetWindow();
        AddedElements();
        SetBottom();
    }

    public virtual void SetHotelNumber(int floorNumber) => this.floorNumber = floorNumber;

    public virtual void SetWindow()
    {
    }

    public virtual void AddedElements()
    {
    }

    public virtual void SetBottom()
    {
    }

    /// <summary>
    /// A null renderer is skipped, but a null sprite is still assigned and replaces the current
    /// one.
    /// </summary>
    protected static void Show(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer is not null)
            renderer.Sprite = sprite;
    }

    protected static void SetActive(GameObject? go, bool active) => go?.SetActive(active);
}
