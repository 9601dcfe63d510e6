using Liftkeeper.Engine.UI;
using Module.Services.Ads;

namespace Liftkeeper.Game;

/// <summary>
/// What every button that gives coins for a rewarded ad does alike (the free-coins window's, the shop's): it takes
/// presses while a try is left and a rewarded ad is ready, polls readiness only after a check found it not ready,
/// and after a watched ad flies one coin, grants the coins, uses a try and tells the analytics.
/// </summary>
public sealed class AdCoinsButton
{
    private bool polling;

    public bool IsAdsReady { get; private set; }

    /// <summary>With tries left a ready ad makes <paramref name="button"/> take presses; without, it stays off and nothing polls.</summary>
    public void Check(Button? button, AdMoneyTimerControl? tries)
    {
        if (button is null)
            return;
        if (tries is not { AdCounter: > 0 })
        {
            button.Interactable = false;
            polling = false;
            return;
        }

        IsAdsReady = AdsService.Instance?.IsAdReady(AdType.Rewarded) ?? false;
        button.Interactable = IsAdsReady;
        polling = !IsAdsReady;
    }

    /// <summary>Each frame: an ad that became ready while a try is left turns the button on.</summary>
    public void Poll(Button? button, AdMoneyTimerControl? tries)
    {
        if (!polling || tries is not { AdCounter: > 0 } || AdsService.Instance?.IsAdReady(AdType.Rewarded) != true)
            return;
        IsAdsReady = true;
        polling = false;
        if (button is not null)
            button.Interactable = true;
    }

    /// <summary>A rewarded ad for the coins while a try is left; <paramref name="onWatched"/> runs once it was watched.</summary>
    public static void Show(WatchAdController? watchAd, AdMoneyTimerControl? tries, Action onWatched)
    {
        if (tries is { AdCounter: > 0 } && watchAd is not null)
            watchAd.ActivateRewarded(onWatched, null, WatchAdController.InterstitialPlacement.rew_tips_free_store);
    }

    /// <summary>The ad was watched: one coin flies with the grant, a try is used, and the button goes off with the last one.</summary>
    public static void Grant(RewardActivator? activator, ShopReward reward, AdMoneyTimerControl? tries, Button? button)
    {
        if (activator is not null)
        {
            activator.SetElementTypes(new[] { 1, 0, 0, 0, 0 });
            activator.ActivateReward(reward.rewards);
        }

        tries?.DropOneTry();
        if (tries is { AdCounter: <= 0 } && button is not null)
            button.Interactable = false;
        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageAdsTipsFreeStore(game.LevelsController?.CurrentLevelNumber ?? 0);
    }
}
