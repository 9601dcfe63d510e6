/*
 * Checks when the delayed fail message may open and that its reasons have texts. A fail is
 * reported first and the panel follows after OpenFailPanelWaitingTime, so anything the player does
 * in that gap has to cancel it. The second test reads the scene's quests and looks up each reason
 * key in the term table for every language.
 */
namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class FailMessageTests : LevelFlowTest
{
    /// <summary>
    /// The action runs between the fail and the end of the wait; null means nothing happens, the
    /// only case in which the message may open.
    /// </summary>
    public static TheoryData<string, Action<GameControl>?, bool> Cases => new()
    {
        { "the level still lost", null, true },
        { "back to the menu first", game => game.AssignOnStart(), false },
        { "restarted first", game => game.RestartCurrentLevel(), false },
        { "a second chance taken first", game => game.FailPanelContinueGame!.CloseWithContinue(), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fail_message_opens_only_while_the_same_attempt_is_still_lost(string what, Action<GameControl>? meanwhile, bool opens)
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        EndGameControl end = game.EndGameControl!;
        // A known wait of 1 s, so the action falls inside it and the 1.2 s advance below ends
        // after it.
        end.OpenFailPanelWaitingTime = 1f;

        end.OnGameFail("fail_clients", deliveredClientsCount: 7);
        game.LevelProgress.IsLevelEnd = true;
        meanwhile?.Invoke(game);
        Engine.Advance(1.2f);

        FailPanelsControl fail = end.FailPanel!;
        Assert.True(opens == fail.FailedQuestMessage!.GameObject.ActiveSelf, what);
        // The reason is recorded in every case, even when the message itself never opens.
        Assert.Equal("fail_clients", fail.FailDescriptionKey);
    }

    [Fact]
    public void Every_fail_reason_of_the_game_scene_has_a_text_in_every_language_and_the_message_shows_it()
    {
        GameControl game = LoadGameScene();
        string[] keys = Liftkeeper.Engine.GameObject.FindObjectsOfType<Liftkeeper.Game.Quests.MainQuestBehavior>().Select(q => q.FailDescriptionKey)
            .Concat(Liftkeeper.Engine.GameObject.FindObjectsOfType<Liftkeeper.Game.Quests.SubQuestBehavior>().Select(q => q.FailDescriptionKey))
            .ToArray();
        // Without this, a scene yielding no quests would let the loop below pass with nothing
        // checked.
        Assert.NotEmpty(keys);
        Liftkeeper.Engine.TermTable table = Liftkeeper.Engine.LocalizationManager.Table;
        foreach (string key in keys)
        {
            for (int language = 0; language < table.Languages.Count; language++)
                Assert.True(table.TryGet(key, language, out string text) && text.Length > 0, $"'{key}' in {table.Languages[language]}");
        }

        StartAndTap(game);
        // Set directly, without failing the level, to check only the path from key to displayed
        // text.
        game.EndGameControl!.FailPanel!.SetFailReason("fail_time");

        Assert.Equal("Time is up", game.EndGameControl.FailPanel.FailedQuestMessage!.Text!.Content);
    }
}
