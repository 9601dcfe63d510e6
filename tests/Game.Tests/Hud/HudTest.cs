using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Hud;

/// <summary>The game scene with a level of the player's choosing started behind its quest message.</summary>
public abstract class HudTest : LevelFlowTest
{
    protected GameControl Game { get; private set; } = null!;

    protected GameplayPanelControl Panel => (GameplayPanelControl)Game.InterfaceManager!.GameplayPanel!;

    protected StartLevelQuestMessageControl Message => Panel.QuestMessage!;

    /// <summary>Starts <paramref name="level"/> as the level-start transition does: the quest message is shown and holds play.</summary>
    protected void StartLevel(int level, int happyBoosters = 3)
    {
        Prefs.SetInt("Stage", level);
        Prefs.SetInt("Booster" + (int)Liftkeeper.Game.Boosters.Booster.BoosterType.HappyClients, happyBoosters);
        Game = LoadGameScene();
        Engine.Step(1);
        Game.GameStart();
        Game.InterfaceManager!.MainMenu!.StartGamePanelComplete();
        Panel.StartGamePanelOpen();
        Engine.Step(1);
    }

    /// <summary>Lets the message come in, taps it and waits for its exit to end.</summary>
    protected void DismissMessage()
    {
        Engine.Advance(1f);
        Message.Tap();
        Engine.Advance(1.5f);
    }
}
