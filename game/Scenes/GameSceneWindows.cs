/*
 * Builds the two pop-up windows over one backdrop and hands them out as one read-only set. Build
 * makes the backdrop first, because both windows are created with it, then fills each window's
 * panel with its own pictures and texts and gives both the same swipe control and button sounds.
 * The constructor is private, so a set exists only after Build has wired it.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The pop-up windows the level flow opens: the new-hotel popup and the refund after a progress reset.</summary>
internal sealed class GameSceneWindows
{
    private GameSceneWindows(BlackFadeOutController backdrop, PopupInfoControl newHotel, ReturnMoneyBySkinsPanelControl refund)
    {
        Backdrop = backdrop;
        NewHotel = newHotel;
        Refund = refund;
    }

    public BlackFadeOutController Backdrop { get; }

    public PopupInfoControl NewHotel { get; }

    public ReturnMoneyBySkinsPanelControl Refund { get; }

    public static GameSceneWindows Build(SwipeControl swipe, UiButtonSoundsController sounds)
    {
        BlackFadeOutController backdrop = InterfaceTemplates.CreateBackdrop();

        PopupInfoControl newHotel = InterfaceTemplates.CreateWindow<PopupInfoControl, TweenScaleFromCenterPanel>(
            "New Hotel Popup", "", new Vector2(880f, 900f), backdrop);
        // The content hangs under the panel canvas's first child, so that child must already exist
        // and come first; the offsets below count from its centre.
        Transform popupPanel = newHotel.NeededPanelCanvas!.Transform.GetChild(0);
        newHotel.Light = SceneUi.Panel("Light", popupPanel, SceneUi.Centre, new Vector2(0f, 120f), new Vector2(300f, 300f), Color.White, 150f);
        newHotel.TitleText = SceneUi.Label("Hotel Title", popupPanel, "", new Vector2(0f, -120f), new Vector2(780f, 140f), InterfaceLook.TitleSize, InterfaceLook.TitleText, bold: true);
        // The key follows the enum value's name, so renaming a value changes its key; invariant
        // lower-casing keeps it the same under every system culture.
        foreach (Enums.HotelClass hotel in Enum.GetValues<Enums.HotelClass>())
            newHotel.HotelInfo[hotel] = ("hotel_" + hotel.ToString().ToLowerInvariant(), Art.HotelPalettes.For(hotel).Accent);
        newHotel.SwipeControl = swipe;
        newHotel.UiButtonSounds = sounds;

        ReturnMoneyBySkinsPanelControl refund = InterfaceTemplates.CreateWindow<ReturnMoneyBySkinsPanelControl, TweenScaleFromCenterPanel>(
            "Refund Window", "", new Vector2(880f, 800f), backdrop);
        Transform refundPanel = refund.NeededPanelCanvas!.Transform.GetChild(0);
        SceneUi.Label("Refund Text", refundPanel, "Your progress was reset.\nHere are your coins back:", new Vector2(0f, 170f), new Vector2(780f, 180f),
            InterfaceLook.BodySize, InterfaceLook.TitleText);
        SceneUi.Icon("Coin", refundPanel, SceneUi.Centre, new Vector2(-110f, -10f), 130f, Art.IconArt.Get(Art.IconKind.Coin));
        // The coin ends at x -110 + 65 = -45 and this box starts at 90 - 130 = -40, so widening it
        // would overlap the coin.
        refund.CoinsText = SceneUi.Label("Coins", refundPanel, "0", new Vector2(90f, -10f), new Vector2(260f, 140f), 84f, InterfaceLook.TitleText, bold: true);
        refund.SwipeControl = swipe;
        refund.UiButtonSounds = sounds;
        return new GameSceneWindows(backdrop, newHotel, refund);
    }
}
