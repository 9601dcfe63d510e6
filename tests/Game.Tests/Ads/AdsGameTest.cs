using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;
using Module.Services;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Liftkeeper.Game.Tests.Ads;

/// <summary>
/// The game with the desktop ad service over a local ad network that starts and loads at once and shows its cards
/// for one second; the service's interstitial cooldown is over from the start.
/// </summary>
public abstract class AdsGameTest : LevelFlowTest
{
    protected AdsGameTest()
    {
        QuillonSettings.Current = new QuillonSettings { firstSessionInterstitialPlayCooldown = 0f, interstitialPlayCooldown = 0f };
        Network = LocalAdNetwork.Install(Engine, new LocalAdNetworkSettings
        {
            initializeSeconds = 0f,
            loadSeconds = 0f,
            interstitialSeconds = 1f,
            rewardedSeconds = 1f,
        });
    }

    protected LocalAdNetwork Network { get; }

    protected AdsService Ads => AdsService.Instance!;

    /// <summary>The game scene at <paramref name="level"/>, once every kind of ad has loaded.</summary>
    protected GameControl LoadGameSceneWithAds(int level = 1)
    {
        new SaveAndLoadSystem().SaveLevel(level);
        GameControl game = LoadGameScene();
        Engine.Advance(5f);
        return game;
    }

    /// <summary>No second chance: the refusal's interstitial, if one shows, watched, then the restart window open.</summary>
    protected FailPanelRestartGame Decline(FailPanelContinueGame window)
    {
        window.DeclineButton!.Press();
        if (Network.Showing == AdType.Interstitial)
            WatchAndClose();
        Engine.Advance(1f);
        FailPanelRestartGame restart = window.RestartGamePanel!;
        Assert.True(restart.IsOpened);
        return restart;
    }

    /// <summary>Waits for the card's seconds and closes it as the player does.</summary>
    protected void WatchAndClose()
    {
        Assert.NotEqual(AdType.None, Network.Showing);
        Engine.Advance(1.1f);
        Network.Screen.CloseButton.Press();
        Engine.Step(2);
    }
}
