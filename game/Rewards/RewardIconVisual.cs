using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The parts of one reward icon made by <see cref="RewardIconCreator"/>.</summary>
public sealed class RewardIconVisual : Behaviour
{
    public Image? IconImage { get; set; }

    public Text? CountText { get; set; }
}
