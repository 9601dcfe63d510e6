namespace Liftkeeper.Game;

/// <summary>The lost-level offer's contents: coins, boosters and infinite lives.</summary>
public sealed class FailSpecialOfferVisualLoader : LivesSpecialOfferVisualLoader
{
}
