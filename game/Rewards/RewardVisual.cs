/*
 * Shows a reward count as culture-independent digits in an optional text element; with none
 * assigned, an update does nothing.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A reward's count inside a window.</summary>
public class RewardVisual : Behaviour
{
    public Text? RewardCountText { get; set; }

    public void UpdateText(int count)
    {
        if (RewardCountText is not null)
            RewardCountText.Content = count.ToString(CultureInfo.InvariantCulture);
    }
}
