using Liftkeeper.Engine;
using Liftkeeper.Game.UI.Bubbles;

namespace Liftkeeper.Game.Art;

/// <summary>Flashes a robot's bubble over and over, as its short circuits do, for the gallery.</summary>
public sealed class RepeatingFlash : Behaviour
{
    private const float Every = 1.5f;

    private float left;
    private int floor;

    public ClientInfoControlStandartCyberRobot? Bubble { get; set; }

    protected override void Update()
    {
        left -= Time.DeltaTime;
        if (left > 0f || Bubble is null)
            return;
        left = Every;
        floor = (floor + 2) % 5;
        Bubble.ActivateFlashEffect(floor);
    }
}
