using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's horizontal swipe. Its active flag is the lock that windows and tutorials hold while they are
/// open: while it is clear the menu ignores swipes.
/// </summary>
public sealed class SwipeControl : Behaviour
{
    public bool IsActive { get; set; } = true;

    public void SetSwipeEnabled() => IsActive = true;

    public void SetSwipeDisabled() => IsActive = false;
}
