namespace Liftkeeper.Game.Quests;

/// <summary>Holds while no guest has been lost.</summary>
public sealed class LostClientSubQuest : SubQuest
{
    public override string Kind => nameof(LostClientSubQuest);
}
