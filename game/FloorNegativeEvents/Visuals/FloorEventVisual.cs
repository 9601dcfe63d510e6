using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// The scene object that shows a floor event on its floor: its appearing, its idle loop and its leaving, with
/// sounds. A visual is busy from <see cref="ActivateVisual"/> until it sets <see cref="IsActive"/> back to false
/// itself, as a rule when its leaving has finished; only then may the manager hand it to another event. The
/// manager's reset (<see cref="Initialize"/>) frees it too. Its steps run every frame, paused level or not.
/// </summary>
public abstract class FloorEventVisual : Behaviour
{
    protected bool isActive;

    public NegativeFloorEffectSoundControl? NegativeEffectSounds { get; set; }

    /// <summary>The hotel it plays in; set by the manager before the visual is first initialised.</summary>
    public IFloorEventHotel Hotel { get; set; } = EmptyFloorEventHotel.Instance;

    public bool IsActive => isActive;

    public virtual Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.Normal;

    public virtual void Initialize() => isActive = false;

    public virtual void ActivateVisual()
    {
        NegativeEffectSounds?.NegativeEffectAppear();
        isActive = true;
    }

    /// <summary>The car stands at the event's floor: the idle sound.</summary>
    public void ElevatorArrived() => NegativeEffectSounds?.NegativeEffectIdle();

    /// <summary>The car left the event's floor: silence.</summary>
    public void ElevatorGoOut() => NegativeEffectSounds?.StopSound();

    /// <summary>The leaving starts with the disappear sound; each kind frees itself when its leaving is over.</summary>
    public virtual void DeactivateVisual() => NegativeEffectSounds?.NegativeEffectDisappear();

    /// <summary>The ground floor's cells, front first; empty while the hotel has no floors.</summary>
    protected IReadOnlyList<FloorCell> GroundFloorCells => Hotel.Floors.Count > 0 ? Hotel.Floors[0].FloorCells : Array.Empty<FloorCell>();

    /// <summary>
    /// Puts an intruder <paramref name="offset"/> beyond the screen's right edge, at <paramref name="localY"/> over the
    /// visual's floor, where it starts coming in from.
    /// </summary>
    protected void PlaceBeyondRightEdge(Transform figure, float offset, float localY = 0f)
    {
        figure.Position = new Vector3(Hotel.ScreenRightEdgeX + offset, 0f, 0f);
        figure.LocalPosition = new Vector3(figure.LocalPosition.X, localY, 0f);
    }

    // Depth scale stays 1: a flat figure needs none, and a zero would make its matrix lose its inverse.
    protected static void SetScale(Transform target, float x, float y) => target.LocalScale = new Vector3(x, y, 1f);
}
