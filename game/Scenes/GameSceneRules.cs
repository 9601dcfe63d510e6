/*
 * Creates the objects that hold a level's quest and booster logic and attaches them to the
 * GameControl it is given. The quest behaviours go into a manager, the manager into a
 * QuestController, and the booster behaviours into a BoosterControl with a scene adapter built
 * around the same game. Build returns nothing: its results are reached through the properties it
 * sets on the game.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>What decides a level in the game scene: the quest behaviours and the boosters, wired to the level root.</summary>
public static class GameSceneRules
{
    /// <summary>
    /// Both optional arguments are passed on unchecked, so leaving them out leaves the booster
    /// scene's Visitors and Palette null.
    /// </summary>
    public static void Build(GameControl game, IBoosterVisitors? visitors = null, IPatiencePalette? palette = null)
    {
        var questObject = new GameObject("Quests");
        QuestControllerManager manager = questObject.AddComponent<QuestControllerManager>();
        // Behaviours are components of the one "Quests" object, and Keyed returns the component it
        // was given, so each can be labelled inside the array initialiser.
        manager.MainQuestBehaviors = new MainQuestBehavior[]
        {
            Keyed(questObject.AddComponent<CheckAngryClientsQuestBehavior>(), "fail_angry", IconKind.Panic),
            Keyed(questObject.AddComponent<CheckClientsCountQuestBehavior>(), "fail_clients", IconKind.BoosterHappyGuests),
            Keyed(questObject.AddComponent<CheckLikesQuestBehavior>(), "fail_likes", IconKind.Like),
            Keyed(questObject.AddComponent<CheckTipsQuestBehavior>(), "fail_tips", IconKind.Coin),
        };
        manager.SubQuestBehaviors = new SubQuestBehavior[]
        {
            Keyed(questObject.AddComponent<LostClientSubQuestBehavior>(), "fail_lost_client", IconKind.Life),
            Keyed(questObject.AddComponent<TimeIsOverSubQuestBehavior>(), "fail_time", IconKind.Clock),
        };
        QuestController quests = questObject.AddComponent<QuestController>();
        quests.QuestControllerManager = manager;

        var boosterObject = new GameObject("Boosters");
        BoosterControl boosters = boosterObject.AddComponent<BoosterControl>();
        boosters.BoosterBehaviors = new BoosterBehavior[]
        {
            boosterObject.AddComponent<AddedTimerBoosterBehavior>(),
            boosterObject.AddComponent<AdditionalElevatorPlaceBoosterBehavior>(),
            boosterObject.AddComponent<HappyClientsBoosterBehavior>(),
            boosterObject.AddComponent<ElevatorSpeedUpBoosterBehavior>(),
            boosterObject.AddComponent<ExtraPatienceBoosterBehavior>(),
            boosterObject.AddComponent<VisitorSpeedBoosterBehavior>(),
        };
        boosters.Scene = new HotelBoosterScene(game) { Visitors = visitors, Palette = palette };

        game.QuestController = quests;
        game.BoosterControl = boosters;
        // Set last, when the game already carries its quest and booster controllers.
        game.OutcomeScene = new HotelLevelOutcomeScene(game);
    }

    // Each quest with its fail text and the icon the level's panels show for it.
    private static T Keyed<T>(T quest, string failKey, IconKind icon) where T : Behaviour
    {
        // The same two properties are set through two separate base types, hence a case for each.
        // For example, CheckLikesQuestBehavior takes the first case and gets "fail_likes" with the
        // like icon. A behaviour of neither type would be returned unchanged.
        switch (quest)
        {
            case MainQuestBehavior main:
                main.FailDescriptionKey = failKey;
                main.QuestImage = IconArt.Get(icon);
                break;
            case SubQuestBehavior sub:
                sub.FailDescriptionKey = failKey;
                sub.QuestImage = IconArt.Get(icon);
                break;
        }

        return quest;
    }
}
