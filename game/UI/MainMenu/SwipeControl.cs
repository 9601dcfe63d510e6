using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The main menu's horizontal swipe between its screens: on in the menu, off during a level.</summary>
public sealed class SwipeControl : Behaviour
{
    /// <summary>Whether a swipe moves the menu between its screens.</summary>
    public bool IsSwipeActive { get; private set; }

    public void SetSwipeEnabled() => IsSwipeActive = true;

    public void SetSwipeDisabled() => IsSwipeActive = false;
}
