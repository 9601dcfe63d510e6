/*
 * Checks how a level's quest data is bound to the scene's shared quest behaviours, and what
 * happens when no behaviour fits. Binding runs in AssignOnStart, which Prepare and Play call, so
 * changes to the behaviour lists or to level 1's fallback quest have to be made first. A missing
 * main quest is replaced by the one of level 1, while a missing sub-quest leaves an empty slot;
 * both report an error.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Tests.Outcome;

namespace Liftkeeper.Game.Tests.Quests;

public sealed class QuestBindingTests : OutcomeTest
{
    /// <summary>
    /// Expected both for a main quest and for a sub-quest that finds no behaviour.
    /// </summary>
    private const string NoBehaviour = "Not found correct quest controller. Check list of quest controllers.";

    [Fact]
    public void The_level_binds_its_first_main_quest_and_every_sub_quest_in_order()
    {
        Prepare(5, Clients(3), NoLoss(), TimeLimit(45));
        // Prepare clears the level's quests, so the second main quest is added after it and the
        // level is bound again. Only the first one, Clients(3), may be bound.
        Levels[4].MainQuests.Add(Angry(9));
        Game.AssignOnStart();

        Assert.Same(MainBehaviour<CheckClientsCountQuestBehavior>(), Quests.MainQuest);
        Assert.Equal(new SubQuestBehavior[] { NoLossQuest, TimeLimitQuest }, Quests.SubQuests);
        Assert.Same(NoLossQuest, Quests.SubQuest);
        Assert.Same(TimeLimitQuest, Quests.TimeLimitSubQuest);
        Assert.Equal(45f, TimeLimitQuest.FailTime);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Two_sub_quests_of_one_kind_share_the_behaviour_with_the_later_values_and_count_down_once_a_step()
    {
        Play(5, 10, Clients(3), TimeLimit(10), TimeLimit(20));

        Assert.Same(TimeLimitQuest, Quests.SubQuests[0]);
        Assert.Same(TimeLimitQuest, Quests.SubQuests[1]);
        Assert.Equal(20f, TimeLimitQuest.FailTimeMax);

        // Both entries point to the same behaviour. Counting down once for each entry would take 2
        // seconds off in 50 steps and leave 18 instead of 19.
        Steps(50);
        Assert.Equal(19f, TimeLimitQuest.FailTime, 3);
    }

    [Fact]
    public void A_level_without_main_quest_plays_the_first_levels_quest_with_an_error()
    {
        // Prepare(5, ...) clears only level 5's quests, so this one on level 1 stays available as
        // the fallback.
        Levels[0].MainQuests.Add(Likes(2));

        Prepare(5, null);

        Assert.Same(MainBehaviour<CheckLikesQuestBehavior>(), Quests.MainQuest);
        Assert.Equal(2, Quests.MainQuest!.GetQuestTarget());
        Assert.Contains("Not found quests! Fix your level that named <b>level 5</b>", Errors);
    }

    [Fact]
    public void A_main_quest_no_behaviour_judges_falls_back_to_the_first_levels_quest_with_an_error()
    {
        Levels[0].MainQuests.Add(Likes(2));
        // Removes the one behaviour that can judge Angry(3); the likes behaviour stays, so the
        // fallback quest can still be bound.
        QuestManager.MainQuestBehaviors = QuestManager.MainQuestBehaviors.Where(b => b is not CheckAngryClientsQuestBehavior).ToArray();

        Prepare(5, Angry(3));

        Assert.Same(MainBehaviour<CheckLikesQuestBehavior>(), Quests.MainQuest);
        Assert.Contains(NoBehaviour, Errors);
    }

    [Fact]
    public void A_sub_quest_no_behaviour_keeps_is_left_unbound_with_an_error_and_the_others_still_hold()
    {
        // From here on the NoLossQuest property would throw, as its behaviour is no longer in the
        // list.
        QuestManager.SubQuestBehaviors = new SubQuestBehavior[] { TimeLimitQuest };

        Play(5, 10, Clients(3), NoLoss(), TimeLimit(5));
        Report("L");
        // 10 steps use 0.2 of the 5 seconds, so the time limit cannot lose the level. A bound
        // no-loss quest would have done so after the reported loss.
        Steps(10);

        Assert.Null(Quests.SubQuests[0]);
        Assert.Same(TimeLimitQuest, Quests.SubQuests[1]);
        Assert.Contains(NoBehaviour, Errors);
        Assert.Equal(0, Defeats);
    }

    [Fact]
    public void Asking_for_the_failed_sub_quest_after_a_pass_without_failure_is_an_error()
    {
        Play(5, 10, Clients(3), TimeLimit(5));
        // This pass finds no failure, so there is no failed sub-quest to hand out below.
        Assert.True(Quests.IsSubQuestsComplete());

        Assert.Null(Quests.GetFailedSubQuest());
        Assert.Contains("Not found failed subquest!", Errors);
    }

    [Fact]
    public void The_fail_descriptions_show_the_term_at_once()
    {
        TermTable terms = TermTable.Empty();
        terms.Set("fail_time", "English", "Time is over");
        LocalizationManager.Initialize(terms);
        var text = new GameObject("Fail text").AddComponent<Localize>();
        Quests.FailDescriptions = new[] { text };

        // No frame runs between this call and the check, so the text has to change within the
        // call.
        Quests.SetFailDescriptions("fail_time");

        Assert.Equal("Time is over", text.TranslatedText);
    }
}
