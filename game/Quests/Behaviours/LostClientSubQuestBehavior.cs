namespace Liftkeeper.Game.Quests;

/// <summary>Kept while no guest has been lost; a loss turns the camera to that guest.</summary>
public sealed class LostClientSubQuestBehavior : SubQuestBehavior<LostClientSubQuest>
{
    public override bool CheckQuestSuccess()
    {
        GameControl? game = Game;
        if (game is null || game.VisitorCounters.FailedDeliveriedAnyVisitorsCount == 0)
            return true;
        // Only a loss reported with its guest has somewhere to look.
        if (game.LastLostClient is { } lostClient)
            game.OutcomeScene?.SetCameraStatusGameOver(lostClient);
        return false;
    }

    protected override void Setup(LostClientSubQuest quest)
    {
    }
}
