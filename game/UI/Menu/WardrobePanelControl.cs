namespace Liftkeeper.Game;

/// <summary>The wardrobe screen's first content: the elevator boy in the look he wears, and word that more looks are coming.</summary>
public sealed class WardrobePanelControl : ComingSoonScreen
{
}
