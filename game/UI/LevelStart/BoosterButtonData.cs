using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The parts of one starter-booster button on the level-start window.</summary>
public sealed class BoosterButtonData
{
    /// <summary>Switches the booster on and off for this level.</summary>
    public Button? ActivateBoosterButton { get; set; }

    /// <summary>The small "+" that buys more when none is left.</summary>
    public Button? BuyBoosterButton { get; set; }

    public Image? ActivateButtonImage { get; set; }

    /// <summary>Shown when none is in stock.</summary>
    public GameObject? PlusIcon { get; set; }

    public Text? BoosterCountText { get; set; }

    /// <summary>What shows and hides with the stock: the count's badge, else the count's own object.</summary>
    public GameObject? CountObject { get; set; }

    internal void ShowCount(bool shown) => (CountObject ?? BoosterCountText?.GameObject)?.SetActive(shown);

    /// <summary>"Level {0}": the level the booster opens at, on a locked button.</summary>
    public Localize? BlockedText { get; set; }

    /// <summary>The check mark of a booster switched on.</summary>
    public GameObject? ActivateBoosterImage { get; set; }
}
