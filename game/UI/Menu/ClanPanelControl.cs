namespace Liftkeeper.Game;

/// <summary>The clan screen; it shows that clans are coming.</summary>
public sealed class ClanPanelControl : ComingSoonScreen
{
}
