/*
 * Builds the menu's side-by-side screens under one strip and keeps references to them. Build makes
 * each through ScreenAt, which turns an index into a position and adds a canvas and a raycaster,
 * and then fills it with a title and contents. The screens go to the swipe controller in the same
 * index order, and the returned object holds the controller and the screens. The map's hotel cards
 * are not made during Build but by a factory stored on the map panel.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's five screens on their strip, one screen's width apart, each on a canvas of its own so that only
/// the screen in view is drawn: 0 shop, 1 map, 2 main page, 3 wardrobe, 4 clan.
/// </summary>
internal sealed class GameSceneMenuScreens
{
    /// <summary>The lists' area between the screen titles and the tab bar, relative to the screen's centre.</summary>
    public static readonly Vector2 ListPosition = new(0f, -40f);
    /// <summary>
    /// Around ListPosition this covers 570 above to 650 below the screen's centre, clear of the
    /// title, whose box ends 615 above it.
    /// </summary>
    public static readonly Vector2 ListSize = new(980f, 1220f);

    private static readonly Vector2 TitlePosition = new(0f, 680f);
    private static readonly Vector2 ScreenSize = new(Screen.Width, Screen.Height);

    private GameSceneMenuScreens(SwipePanelsController controller, ShopPanelControl shop, MapPanelControl map, MainPanelControl main,
        WardrobePanelControl wardrobe, ClanPanelControl clan)
    {
        Controller = controller;
        Shop = shop;
        Map = map;
        Main = main;
        Wardrobe = wardrobe;
        Clan = clan;
    }

    public SwipePanelsController Controller { get; }

    public ShopPanelControl Shop { get; }

    public MapPanelControl Map { get; }

    public MainPanelControl Main { get; }

    public WardrobePanelControl Wardrobe { get; }

    public ClanPanelControl Clan { get; }

    public static GameSceneMenuScreens Build(RectTransform strip, LevelsController levels)
    {
        ShopPanelControl shop = BuildShop(strip);
        strip.GameObject.AddComponent<UIStartGameChecker>().ShopPanel = shop;
        MapPanelControl map = BuildMap(strip, levels);
        MainPanelControl main = ScreenAt<MainPanelControl>("Main Screen", strip, SwipeControl.MAIN_PANEL_INDEX);
        SceneUi.Label("Title", main.Transform, "Liftkeeper", new Vector2(0f, 660f), new Vector2(900f, 140f), 96f, Color.White, bold: true)
            .GameObject.AddComponent<Outline>();
        Localize level = SceneUi.Term("Level Text", main.Transform, "menu_level", new Vector2(0f, 550f), new Vector2(600f, 80f), 56f, Color.White, bold: true);
        level.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.7f);
        level.GameObject.AddComponent<CurrentLevelTextVisual>().CurrentLevelText = level;
        WardrobePanelControl wardrobe = ComingSoon<WardrobePanelControl>("Wardrobe Screen", strip, 3, "menu_tab_wardrobe", MenuTabIcons.Wardrobe(), "wardrobe_coming_soon");
        ClanPanelControl clan = ComingSoon<ClanPanelControl>("Clan Screen", strip, 4, "menu_tab_clan", MenuTabIcons.Clan(), "clan_coming_soon");

        SwipePanelsController controller = strip.GameObject.AddComponent<SwipePanelsController>();
        // A screen's entry here has to equal the index it was placed with, since the two are set
        // separately. Shop is placed by SHOP_PANEL_INDEX, map by 1, main by MAIN_PANEL_INDEX,
        // wardrobe by 3 and clan by 4.
        controller.Panels = new SwipeabledPanel?[] { shop, map, main, wardrobe, clan };
        controller.StarterIndex = SwipeControl.MAIN_PANEL_INDEX;
        return new GameSceneMenuScreens(controller, shop, map, main, wardrobe, clan);
    }

    // The shop's screen leaves the lists' band between the title and the tab bar empty, the screen's full width: the
    // shop's goods, panels with their own margins in a scrolled column, are built into it by the economy once the
    // rewards and the store exist (GameSceneEconomyShop).
    private static ShopPanelControl BuildShop(RectTransform strip)
    {
        ShopPanelControl shop = ScreenAt<ShopPanelControl>("Shop Screen", strip, SwipeControl.SHOP_PANEL_INDEX);
        Title(shop.Transform, "menu_tab_shop");
        shop.GoodsMount = UiObject.Create("Shop Goods", shop.Transform).Rect()
            .Place(SceneUi.Centre, SceneUi.Centre, ListPosition, new Vector2(Screen.Width, ListSize.Y));
        return shop;
    }

    private static MapPanelControl BuildMap(RectTransform strip, LevelsController levels)
    {
        MapPanelControl map = ScreenAt<MapPanelControl>("Map Screen", strip, 1);
        Title(map.Transform, "menu_tab_map");
        (ScrollRect scroll, _, RectTransform content) = List("Map", map.Transform);
        map.ScrollRect = scroll;
        map.LevelsController = levels;
        // No cards are made yet: the lambda keeps the list's content and reads the hotels from the
        // controller it is called with. HotelRows adds cards without clearing any, so each call
        // appends a full set to the same content.
        map.RowsFactory = loaded => HotelRows(content, loaded);
        return map;
    }

    /// <summary>
    /// Level numbers run on from hotel to hotel, so the order of HotelClassOrders decides the
    /// ranges. If numbering starts at 1 and the counts are 10, 0 and 15, the result is two rows, 1
    /// to 10 and 11 to 25, with order numbers 1 and 2.
    /// </summary>
    private static MapHotelRow[] HotelRows(RectTransform content, LevelsController levels)
    {
        var rows = new List<MapHotelRow>();
        int first = LevelsController.FIRST_LEVEL_INDEX;
        foreach (Enums.HotelClass hotel in levels.HotelClassOrders)
        {
            // A hotel with no entry counts as 0 levels and gets no card. The order number comes
            // from the rows made so far, so a skipped hotel leaves no gap in it.
            int count = levels.LevelCounts.GetValueOrDefault(hotel);
            if (count <= 0)
                continue;
            rows.Add(HotelRow(content, hotel, rows.Count + 1, first, first + count - 1));
            first += count;
        }

        return rows.ToArray();
    }

    // One hotel: a card in its walls' colour with the hotel's name, its levels and where the player stands in it.
    private static MapHotelRow HotelRow(RectTransform content, Enums.HotelClass hotel, int order, int firstLevel, int lastLevel)
    {
        HotelPalette palette = HotelPalettes.For(hotel);
        // The card is 940 wide, which is what List leaves for a row: 980 less 10 on either side of
        // the viewport and 10 of padding on either side.
        Image card = SceneUi.Panel("Hotel " + hotel, content, SceneUi.Centre, Vector2.Zero, new Vector2(ListSize.X - 40f, 190f), InterfaceLook.PanelBody,
            InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);
        // The layout group stacks the cards by preferred height, so this has to agree with the 190
        // the card is made with.
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = 190f;
        CanvasGroup group = card.GameObject.AddComponent<CanvasGroup>();
        Image plate = SceneUi.Panel("Hotel Plate", card.Transform, SceneUi.Centre, new Vector2(-ListSize.X / 2f + 110f, 0f), new Vector2(130f, 150f), palette.Walls, 24f);
        SceneUi.Panel("Hotel Plate Accent", plate.Transform, SceneUi.Centre, new Vector2(0f, -60f), new Vector2(130f, 30f), palette.Accent, 12f);
        Text number = SceneUi.Label("Hotel Order", plate.Transform, "", new Vector2(0f, 10f), new Vector2(120f, 100f), 64f, Color.White, bold: true);
        number.Content = order.ToString(System.Globalization.CultureInfo.InvariantCulture);
        number.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.6f);
        // The term key is built from the enum member's name in lower case, so a member called
        // Grand would need hotel_grand, and renaming a member changes its key. The invariant form
        // keeps the key the same under cultures with their own casing rules, such as Turkish.
        Localize name = SceneUi.Term("Hotel Name", card.Transform, "hotel_" + hotel.ToString().ToLowerInvariant(), new Vector2(60f, 40f),
            new Vector2(700f, 80f), 52f, InterfaceLook.TitleText, bold: true);
        name.GameObject.AddComponent<Outline>().EffectColor = Color.White.WithAlpha(0.5f);
        Localize levels = SceneUi.Term("Hotel Levels", card.Transform, "map_hotel_levels", new Vector2(-110f, -45f), new Vector2(360f, 60f), 36f, InterfaceLook.TitleText);
        levels.FormatArguments = new object?[] { firstLevel, lastLevel };
        Localize status = SceneUi.Term("Hotel Status", card.Transform, MapHotelRow.ClosedTerm, new Vector2(250f, -45f), new Vector2(340f, 60f), 36f,
            InterfaceLook.TitleText, bold: true);

        MapHotelRow row = card.GameObject.AddComponent<MapHotelRow>();
        row.FirstLevel = firstLevel;
        row.LastLevel = lastLevel;
        row.Status = status;
        row.Group = group;
        row.Card = card;
        return row;
    }

    private static T ComingSoon<T>(string name, RectTransform strip, int index, string titleTerm, Sprite picture, string messageTerm)
        where T : ComingSoonScreen, new()
    {
        T screen = ScreenAt<T>(name, strip, index);
        Title(screen.Transform, titleTerm);
        Card(name + " Coming Soon", screen.Transform, 640f, picture, messageTerm);
        return screen;
    }

    // A cream card with a big picture over a line of text.
    private static void Card(string name, Transform parent, float height, Sprite picture, string messageTerm)
    {
        // For a height of 640 the picture is centred 120 above the card's middle and the text 210
        // below it. Both are measured from the card's edges, so they move apart as it grows and
        // would overlap below a height of 530.
        Image card = SceneUi.CreamPanel(name, parent, new Vector2(0f, 60f), new Vector2(ListSize.X - 40f, height));
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        SceneUi.Icon(name + " Picture", card.Transform, SceneUi.Centre, new Vector2(0f, height / 2f - 200f), 280f, picture);
        SceneUi.Term(name + " Text", card.Transform, messageTerm, new Vector2(0f, -height / 2f + 110f), new Vector2(ListSize.X - 120f, 160f),
            InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
    }

    private static void Title(Transform screen, string term)
        => SceneUi.Term("Title", screen, term, TitlePosition, new Vector2(900f, 130f), 88f, Color.White, bold: true)
            .GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.7f);

    // A vertical list under the title: drag or wheel to scroll it; rows lay themselves out from its top.
    private static (ScrollRect Scroll, RectTransform Viewport, RectTransform Content) List(string name, Transform screen)
    {
        Image view = SceneUi.Panel(name + " List", screen, SceneUi.Centre, ListPosition, ListSize, Color.Black.WithAlpha(0.12f));
        // The panel itself takes the pointer, so a drag or wheel that starts in a gap between rows
        // still reaches the ScrollRect on the same object.
        view.RaycastTarget = true;
        RectTransform viewport = UiObject.Create(name + " Viewport", view.Transform).Rect();
        viewport.Stretch();
        viewport.OffsetMin = new Vector2(10f, 10f);
        viewport.OffsetMax = new Vector2(-10f, -10f);
        viewport.GameObject.AddComponent<RectMask2D>();
        // Anchored to the viewport's whole top edge with its pivot there too, so the content takes
        // the viewport's width and grows downwards when the fitter changes its height.
        RectTransform content = UiObject.Create(name + " Content", viewport).Rect()
            .Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        VerticalLayoutGroup layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 24f;
        layout.Padding = new RectOffset(10, 10, 14, 14);
        layout.ChildForceExpandHeight = false;
        // Sets the height to what the rows need: three cards of 190 with two gaps of 24 and 14 of
        // padding at each end make 646.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ScrollRect scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        return (scroll, viewport, content);
    }

    /// <summary>
    /// Index 0 is centred on the strip and each higher index lies one screen width further right,
    /// so index 3 is centred three widths away.
    /// </summary>
    private static T ScreenAt<T>(string name, RectTransform strip, int index) where T : SwipeabledPanel, new()
    {
        RectTransform rect = UiObject.Create(name, strip).Rect();
        rect.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(index * Screen.Width, 0f), ScreenSize);
        Canvas canvas = rect.GameObject.AddComponent<Canvas>();
        // A nested canvas answers taps only through a raycaster of its own.
        rect.GameObject.AddComponent<GraphicRaycaster>();
        T screen = rect.GameObject.AddComponent<T>();
        screen.Canvas = canvas;
        return screen;
    }
}
