using Liftkeeper.Engine.UI;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game.Tests.LevelFlow;

/// <summary>
/// What the player sees on every frame from the level-start window's play to the level's quest message: the menu
/// until the transition's doors have shut over it, the level with its HUD from then on, never the bare hotel.
/// </summary>
public sealed class LevelStartCoverTests : LevelFlowTest
{
    private const int FramesOfTheStart = 4 * 60;

    [Fact]
    public void Each_frame_shows_the_menu_or_the_level_with_its_HUD_and_the_swap_happens_behind_the_shut_doors()
    {
        GameControl game = LoadGameScene();
        StartLevelPanelControl panel = OpenFromMenu();
        var screen = new StartScreen(game);

        Click(panel.PlayButton!);
        var phases = new List<string>();
        for (int frame = 0; frame < FramesOfTheStart; frame++)
        {
            Engine.Step(1);
            string phase = screen.Describe();
            if (phases.Count == 0 || phases[^1] != phase)
                phases.Add(phase);
        }

        Assert.Equal(new[]
        {
            "menu, room doors opening",
            "menu, room doors opening, cover closing",
            "menu, room doors opening, cover shut",
            "level, cover shut",
            "level, cover opening",
            "level",
        }, phases);
        Assert.True(game.LevelProgress.IsLevelPaused, "The quest message holds the level until the tap.");
    }

    /// <summary>Names what is on screen from the objects that draw it; a state a player must never see names its fault.</summary>
    private sealed class StartScreen
    {
        private readonly MainMenuPanelSliderControl menu;
        private readonly GameplayPanelControl gameplay;
        private readonly ElevatorControlButtons? carButtons;
        private readonly DoorsTransition doors;
        private float lastDoorOffset = 1f;

        public StartScreen(GameControl game)
        {
            menu = game.InterfaceManager!.MainMenu!;
            gameplay = (GameplayPanelControl)game.InterfaceManager.GameplayPanel!;
            carButtons = game.ElevatorControlButtons;
            doors = (DoorsTransition)TransitionManager.Instance!.LoadingDelegate!;
        }

        public string Describe()
        {
            bool menuShown = menu.Swipe!.SwipePanelsController!.Background!.ActiveInHierarchy && menu.MainMenuPanel!.GameObject.ActiveInHierarchy;
            // The top bar and the tab bar belong to the idle menu only: a start takes them away at its first instant.
            bool barsShown = menu.HatMainMenu!.ActiveInHierarchy || menu.ChangePanelsMenuControl!.GameObject.ActiveInHierarchy;
            bool levelShown = gameplay.GameObject.ActiveInHierarchy;
            if (carButtons is not null && carButtons.GameObject.ActiveInHierarchy && !levelShown)
                return "the car's buttons without the HUD";
            string under = (menuShown, levelShown) switch
            {
                (true, false) => (barsShown ? "menu with its bars" : "menu") + (menu.Room!.AreDoorsOpen ? ", room doors opening" : ""),
                (false, true) => "level",
                (true, true) => "menu and level at once",
                _ => "bare hotel",
            };
            return under + Cover();
        }

        private string Cover()
        {
            if (!doors.DoorLeft!.GameObject.ActiveInHierarchy)
            {
                lastDoorOffset = 1f;
                return "";
            }

            // The doors' offset as a share of half the screen: 0 met, 1 apart.
            float offset = -doors.DoorLeft.AnchoredPosition.X / doors.ScreenHalfWidth;
            string cover = offset < 0.001f ? ", cover shut" : offset <= lastDoorOffset ? ", cover closing" : ", cover opening";
            lastDoorOffset = offset;
            return cover;
        }
    }
}
