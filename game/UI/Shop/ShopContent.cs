using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The shop's scrolled column of panels, mounted in whichever screen shows the shop (<see cref="ShopContentBuilder"/>).
/// The screen says where the shop was opened from; that decides whether the close button back to the level shows.
/// </summary>
public sealed class ShopContent : Behaviour
{
    public enum OpenFrom
    {
        MainMenu = 0,
        FailMenu = 1,
        BoosterMenu = 2,
    }

    public OpenFrom OpenFromType { get; set; }

    public ScrollRect? ScrollRect { get; set; }

    public List<BuyPanel> Panels { get; } = new();

    /// <summary>The beginner's offer at the head of the column, shown while that offer runs.</summary>
    public BuySpecialOfferPanel? BeginnerOfferPanel { get; set; }

    public CloseShopPanelButton? CloseButton { get; set; }

    public void ScrollToTop() => ScrollTo(1f);

    public void ScrollToBottom() => ScrollTo(0f);

    // The column is laid out first: a screen just shown has not had its end-of-frame layout yet.
    private void ScrollTo(float position)
    {
        if (ScrollRect?.Content is not { } column)
            return;
        LayoutRebuilder.ForceRebuildLayoutImmediate(column);
        ScrollRect.StopMovement();
        ScrollRect.VerticalNormalizedPosition = position;
    }

    /// <summary>The first panel of kind <typeparamref name="T"/>, or null.</summary>
    public T? Panel<T>()
        where T : BuyPanel
        => Panels.OfType<T>().FirstOrDefault();
}
