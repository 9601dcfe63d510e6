using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>How the fail banner shows a failed quest: its message term, its icon and the icon broken.</summary>
public sealed record QuestInformation(string MessageKey, Sprite? QuestIcon, Sprite? CrushedQuestIcon);
