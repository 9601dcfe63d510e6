/*
 * Adds a sleeping or waking head to the spring. Step measures the car through IsCarNear, then
 * either squeezes the spring and wakes the piggy or, once the car is out of range, puts it to
 * sleep. isWakeUp limits the sprite swaps to changes of state.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The farm's spring: a piggy that wakes when the car comes down and sleeps when it leaves.</summary>
public sealed class SpringControlFarmer : SpringControl
{
    public SpriteRenderer? springPiggyHead;

    public Sprite? piggySleep;

    public Sprite? piggyWakeUp;

    public bool isWakeUp;

    public override void Step()
    {
        if (IsCarNear())
        {
            DistanceTransform();
            return;
        }

        // Until SetElevatorFloorPoint sets canMath, the head keeps its initial sprite.
        if (canMath && isWakeUp)
            SetSleep();
    }

    public override void DistanceTransform()
    {
        base.DistanceTransform();
        if (!isWakeUp)
            SetWakeUp();
    }

    public void SetWakeUp()
    {
        SetHeadWakeUp();
        isWakeUp = true;
    }

    public void SetSleep()
    {
        SetHeadSleep();
        isWakeUp = false;
    }

    public void SetHeadWakeUp()
    {
        if (springPiggyHead is not null)
            springPiggyHead.Sprite = piggyWakeUp;
    }

    public void SetHeadSleep()
    {
        if (springPiggyHead is not null)
            springPiggyHead.Sprite = piggySleep;
    }
}
