using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Once play begins, a shop opened from then on counts as opened from a level (until the menu is shown again).</summary>
public sealed class UIStartGameChecker : Behaviour
{
    private readonly Action onStartGame;

    public UIStartGameChecker() => onStartGame = MarkShopFromLevel;

    public ShopPanelControl? ShopPanel { get; set; }

    protected override void Awake() => GameControl.onStartGame += onStartGame;

    protected override void OnDestroy() => GameControl.onStartGame -= onStartGame;

    private void MarkShopFromLevel()
    {
        if (ShopPanel is { OpenFromType: not ShopContent.OpenFrom.FailMenu } shop)
            shop.SetReaction(ShopContent.OpenFrom.FailMenu);
    }
}
