using System.Collections;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The road from the main menu into play: the menu closes, the scene switches to its game state, and a second later
/// the level starts behind the fade transition.
/// </summary>
public sealed class StartGameControl : Behaviour
{
    public const float WaitBeforeTransition = 1f;

    public const float TransitionHold = 0.1f;

    public GameplayPanelControl? Gameplay { get; set; }

    public MainMenuPanelSliderControl? MainMenuSlider { get; set; }

    public TransitionManager? Transition { get; set; }

    /// <summary>Starts the level: the level-start panel's start button, and the splash for the first levels.</summary>
    public void StartGameButton() => StartCoroutine(StartGame());

    /// <summary>The start routine; the get-life panel also runs it after a bought life.</summary>
    public IEnumerator StartGame()
    {
        GameControl? game = GameControl.Current;
        MainMenuSlider?.StartGamePanel();
        SceneStateHandler.Instance?.SwitchState(SceneStateHandler.SceneState.Game);
        yield return new WaitForSeconds(WaitBeforeTransition);

        void StartBehindFade()
        {
            game?.GameStart();
            MainMenuSlider?.StartGamePanelComplete();
            Gameplay?.StartGamePanelOpen();
        }

        if (Transition is null)
            StartBehindFade();
        else
            Transition.PlayTransition(StartBehindFade, TransitionHold);
    }
}
