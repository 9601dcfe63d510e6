/*
 * Builds the pill, then the coin and the label inside it, and last adds the money component to the
 * label's own object and points it at that label.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>A pill on a window with a coin and the player's coins, kept current by its <see cref="MoneyPanelVisual"/>.</summary>
internal static class SceneCoinCounter
{
    public static MoneyPanelVisual Build(Transform parent, Vector2 position, float height)
    {
        // Every size follows from the height: at 100 the pill is 330 wide, the coin spans x -138
        // to -68 and the label about -62 to 142, so they stay apart at any height.
        float width = height * 3.3f;
        Image wallet = SceneUi.Panel("Wallet", parent, SceneUi.Centre, position, new Vector2(width, height), InterfaceLook.PanelRim.WithAlpha(0.5f), height / 2f);
        SceneUi.Icon("Wallet Coin", wallet.Transform, SceneUi.Centre, new Vector2(-width / 3.2f, 0f), height * 0.7f, IconArt.Get(IconKind.Coin));
        Text coins = SceneUi.Label("Wallet Coins", wallet.Transform, "0", new Vector2(height * 0.4f, 0f), new Vector2(width * 0.62f, height * 0.8f),
            height * 0.53f, InterfaceLook.TitleText, bold: true);
        coins.RaycastTarget = false;
        MoneyPanelVisual money = coins.GameObject.AddComponent<MoneyPanelVisual>();
        money.Text = coins;
        return money;
    }
}
