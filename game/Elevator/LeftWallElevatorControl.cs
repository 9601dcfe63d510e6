/*
 * Shows the direction of travel by swapping sprites on the two lamps.
 * ElevatorButtonsSpritesChanger reads the present state from the renderers through IsUpLit and
 * IsDownLit, keeps no flag of its own, and writes the new pair through Assign. Both sprite slots
 * must be filled before the first call, or lit and idle cannot be told apart.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

/// <summary>The car's left wall with the up and down direction lamps.</summary>
public sealed class LeftWallElevatorControl : Behaviour
{
    public Transform? elementPoint;

    /// <summary>The car's left end.</summary>
    public Transform? leftPoint;

    public Transform? elevatorFloorBoyPoint;

    public SpriteRenderer? elevatorButtonUp;

    public SpriteRenderer? elevatorButtonDown;

    /// <summary>0 idle, 1 lit.</summary>
    public readonly Sprite?[] elevatorButtonSprites = new Sprite?[2];

    public bool IsUpLit => elevatorButtonUp is not null && ReferenceEquals(elevatorButtonUp.Sprite, elevatorButtonSprites[1]);

    public bool IsDownLit => elevatorButtonDown is not null && ReferenceEquals(elevatorButtonDown.Sprite, elevatorButtonSprites[1]);

    /// <summary>A second request for the direction already lit turns both lamps off.</summary>
    public void ElevatorButtonsSpritesChanger(Enums.ElevatorStatus status)
    {
        // With the up lamp lit, another MoveUp falls through to the last branch, as Stopped does,
        // and both lamps go idle.
        if (status == Enums.ElevatorStatus.MoveUp && !IsUpLit)
        {
            Assign(elevatorButtonUp, elevatorButtonSprites[1]);
            Assign(elevatorButtonDown, elevatorButtonSprites[0]);
        }
        else if (status == Enums.ElevatorStatus.MoveDown && !IsDownLit)
        {
            Assign(elevatorButtonUp, elevatorButtonSprites[0]);
            Assign(elevatorButtonDown, elevatorButtonSprites[1]);
        }
        else
        {
            Assign(elevatorButtonUp, elevatorButtonSprites[0]);
            Assign(elevatorButtonDown, elevatorButtonSprites[0]);
        }
    }

    private static void Assign(SpriteRenderer? renderer, Sprite? sprite)
    {
        // An unset lamp is skipped, and an unchanged sprite isn't written again.
        if (renderer is not null && !ReferenceEquals(renderer.Sprite, sprite))
            renderer.Sprite = sprite;
    }
}
