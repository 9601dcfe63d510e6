namespace Liftkeeper.Game;

/// <summary>The beginner's offer's contents: coins, boosters and infinite lives.</summary>
public sealed class BeginnerSpecialOfferVisualLoader : LivesSpecialOfferVisualLoader
{
}
