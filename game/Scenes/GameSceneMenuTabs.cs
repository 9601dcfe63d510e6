/*
 * Builds the menu's tab bar, ties its taps to the swipe control and works out where a tab can be
 * tapped. Build makes the bar, the highlight and one button per term through Tab, then hands the
 * rectangles to the scaler and the buttons to the control it returns. GlideOnTap needs that
 * control, as it listens to the buttons Build stored in it. Terms, the icons and the screens'
 * indices share one order.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>The menu's tab bar along the bottom, above the banner: one tab per screen, a highlight under the active one.</summary>
internal static class GameSceneMenuTabs
{
    /// <summary>The bar's centre and size; the banner takes the strip of the screen below it.</summary>
    public static readonly Vector2 BarPosition = new(0f, 185f);
    public static readonly Vector2 BarSize = new(Screen.Width, 170f);

    private static readonly string[] Terms = { "menu_tab_shop", "menu_tab_map", "menu_tab_home", "menu_tab_wardrobe", "menu_tab_clan" };

    /// <summary>The centre of tab <paramref name="index"/> when the main page's tab is active, in screen pixels: where a player taps it.</summary>
    public static Vector2 TabCentre(int index)
    {
        // The active tab takes two standard widths and the others share the rest. On a screen 1000
        // wide with tab 2 as the main page that is 400 and 150, so tab 0 is centred at 75, tab 2
        // at 500 and tab 3 at 775. The index is not checked.
        float standard = BarSize.X / Terms.Length;
        float active = standard * 2f;
        float other = (BarSize.X - active) / (Terms.Length - 1);
        float x = 0f;
        for (int i = 0; i < index; i++)
            x += i == SwipeControl.MAIN_PANEL_INDEX ? active : other;
        x += (index == SwipeControl.MAIN_PANEL_INDEX ? active : other) / 2f;
        return new Vector2(x, BarPosition.Y);
    }

    public static ChangePanelsMenuControl Build(Transform parent, SwipePanelsController screens)
    {
        Image bar = SceneUi.Panel("Tab Bar", parent, new Vector2(0.5f, 0f), BarPosition, BarSize, Color.FromHex("#2B3550"), 0f);
        bar.RaycastTarget = true;
        SceneUi.Panel("Tab Bar Edge", bar.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(BarSize.X, 8f), Color.FromHex("#3A4A6B"), 0f);
        RectTransform row = UiObject.Create("Tabs", bar.Transform).Rect();
        row.Stretch();

        // Made before the tabs, so it comes earlier among the row's children and lies under them.
        // Its width is that of an active tab, two fifths of the bar, less 24. The 5 is the number
        // of terms, here as in Tab, and has to change with it.
        Image effect = SceneUi.Panel("Tab Highlight", row, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(BarSize.X / 5f * 2f - 24f, BarSize.Y - 26f),
            InterfaceLook.Secondary, 30f);
        Sprite[] icons = { MenuTabIcons.Shop(), MenuTabIcons.Map(), MenuTabIcons.Home(), MenuTabIcons.Wardrobe(), MenuTabIcons.Clan() };
        var tabs = new ChangePanelButtonControl[Terms.Length];
        var rects = new RectTransform[Terms.Length];
        for (int i = 0; i < Terms.Length; i++)
            (tabs[i], rects[i]) = Tab(row, i, icons[i]);

        ChangePanelButtonsScaler scaler = bar.GameObject.AddComponent<ChangePanelButtonsScaler>();
        scaler.HorizontalLayout = row;
        scaler.ButtonsTransform = rects;
        ChangePanelsMenuControl control = bar.GameObject.AddComponent<ChangePanelsMenuControl>();
        control.PanelTransform = bar.RectTransform;
        control.PanelButtons = tabs;
        control.EffectImage = effect.RectTransform;
        control.ButtonScaler = scaler;
        control.SwipePanelsController = screens;
        return control;
    }

    /// <summary>Choosing a tab glides the camera to its screen; the glide's own refresh of the bar finds the tab already being chosen.</summary>
    public static void GlideOnTap(ChangePanelsMenuControl tabs, SwipeControl swipe)
    {
        // A call adds one more listener to each tab and removes none, so a bar should go through
        // here once.
        for (int i = 0; i < tabs.PanelButtons.Length; i++)
        {
            // Each lambda needs a copy of its own: a for loop has one variable for all its rounds,
            // so capturing i would make every tab ask for PanelButtons.Length.
            int index = i;
            tabs.PanelButtons[i].ActivatePanelEvent.AddListener(() => swipe.MakeSwipeToPanel(index));
        }
    }

    private static (ChangePanelButtonControl Tab, RectTransform Rect) Tab(RectTransform row, int index, Sprite icon)
    {
        Image area = UiObject.Create<Image>("Tab " + index, row);
        // Tabs start equally wide, with tab 0 centred a tenth of the way along the bar, not at the
        // uneven widths TabCentre reckons with.
        area.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(BarSize.X / 5f * (index + 0.5f), 0f), new Vector2(BarSize.X / 5f, BarSize.Y));
        // Fully transparent, but still the surface the button is tapped on.
        area.Color = Color.White.WithAlpha(0f);
        Button button = area.GameObject.AddComponent<Button>();
        button.Transition = SelectableTransition.None;
        Image picture = SceneUi.Icon("Tab Icon " + index, area.Transform, SceneUi.Centre, new Vector2(0f, 6f), 100f, icon);
        Text caption = SceneUi.Label("Tab Caption " + index, area.Transform, "", new Vector2(0f, -58f), new Vector2(330f, 50f), 34f, Color.White, bold: true);
        caption.RaycastTarget = false;
        caption.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.6f);
        Localize term = caption.GameObject.AddComponent<Localize>();
        term.Target = new UiTextTarget(caption);
        term.Term = Terms[index];

        ChangePanelButtonControl tab = area.GameObject.AddComponent<ChangePanelButtonControl>();
        tab.Button = button;
        tab.PanelButtonImage = area;
        tab.ButtonText = caption;
        tab.PanelButtonIcon = picture.Transform;
        return (tab, area.RectTransform);
    }
}
