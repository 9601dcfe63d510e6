using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The second-chance window: continue the lost level for coins, restart it, or return to the menu.
/// </summary>
public sealed class FailPanelContinueGame : Behaviour
{
    public const float TransitionHold = 0.1f;

    private readonly SaveAndLoadSystem saveAndLoad = new();

    public FailPanelsControl? FailPanelsControl { get; set; }

    public FailPanelRewardsActivator Rewards { get; } = new();

    public Text? Header { get; set; }

    public Text? CostText { get; set; }

    public Button? ContinueButton { get; set; }

    public Button? RestartButton { get; set; }

    public Button? MenuButton { get; set; }

    /// <summary>The price of a second chance in coins.</summary>
    public int StarterNeededMoney { get; set; } = 250;

    protected override void Awake()
    {
        ContinueButton?.OnClick.AddListener(ContinueButtonClick);
        RestartButton?.OnClick.AddListener(RestartButtonClick);
        MenuButton?.OnClick.AddListener(ReturnToMainMenuButtonClick);
    }

    public void SetHeader(string text)
    {
        if (Header is not null)
            Header.Content = text;
    }

    public void OpenPanel()
    {
        if (CostText is not null)
            CostText.Content = StarterNeededMoney.ToString(CultureInfo.InvariantCulture);
        if (ContinueButton is not null)
            ContinueButton.Interactable = saveAndLoad.LoadMoney() >= StarterNeededMoney;
        GameObject.SetActive(true);
    }

    public void ContinueButtonClick()
    {
        int money = saveAndLoad.LoadMoney();
        if (money < StarterNeededMoney)
            return;
        saveAndLoad.SaveMoney(money - StarterNeededMoney);
        Rewards.ActivateRewards();
        CloseWithContinue();
    }

    /// <summary>The second chance taken: the buttons free again, the level resumes where it stood.</summary>
    public void CloseWithContinue()
    {
        GameObject.SetActive(false);
        GameControl? game = GameControl.Current;
        game?.UnlockBlockedElevator();
        game?.OnSecondChanceEvent();
        // Joins with the camera: SetCameraStatusGameContinue.
        Rewards.DropRewards();
        FailPanelsControl?.ContinueGame();
    }

    public void RestartButtonClick()
    {
        GameObject.SetActive(false);
        FailPanelsControl?.Init();
        if (GameControl.Current is { } game)
            Cover(game.RestartCurrentLevel);
    }

    public void ReturnToMainMenuButtonClick()
    {
        GameObject.SetActive(false);
        if (GameControl.Current is { } game)
            Cover(game.AssignOnStart);
    }

    private static void Cover(Action action)
    {
        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(action, TransitionHold);
        else
            action();
    }
}
