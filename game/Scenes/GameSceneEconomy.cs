/*
 * Builds the reward and purchase side of the game scene once and hands back its main parts. Build
 * works in dependency order: the flying icons and the reward activator come first because most
 * windows take them, then each window is made before the menu button that opens it, and the shop
 * and offers follow. The last step gives the menu's slider the parts it shows. BuildFlights,
 * BuildChestWindow and BuildGiftWindow make the pieces kept here, and Wire does the setup shared
 * by the two reward boxes.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The economy in the game scene: the flying rewards, the reward activator, the lives window, the likes chest with its
/// bar and window, the free gift, the daily VIP coins, the piggy bank and the free coins for ads, each wired to the
/// menu where the player finds it, and the shop with the special offers.
/// </summary>
internal sealed class GameSceneEconomy
{
    /// <summary>Above the windows and their backdrop, below the transition's cover.</summary>
    public const int FlightsSortingOrder = 80;

    /// <summary>Icons in the flight pool: eight from one activation, with room for a message run beside them.</summary>
    public const int FlightPoolSize = 12;

    private GameSceneEconomy(ExpendableElementsManager flights, RewardActivator activator, GetLifePanelControl lives,
        GreenFingerChestPanelControl chest, GreenFingerMainMenuPanelControl likesBar, GiftPanelControl gift, FreeGiftButtonControl freeGift,
        EverydayVipRewardPanelControl vip, PiggyButtonControl piggy, GetAdMoneyPanelControl freeCoins, GameSceneEconomyShop shop, SpecialOfferManager? offers)
    {
        Shop = shop;
        Offers = offers;
        Flights = flights;
        Activator = activator;
        Lives = lives;
        Chest = chest;
        LikesBar = likesBar;
        Gift = gift;
        FreeGift = freeGift;
        Vip = vip;
        Piggy = piggy;
        FreeCoins = freeCoins;
    }

    public ExpendableElementsManager Flights { get; }

    public RewardActivator Activator { get; }

    public GetLifePanelControl Lives { get; }

    public GreenFingerChestPanelControl Chest { get; }

    public GreenFingerMainMenuPanelControl LikesBar { get; }

    public GiftPanelControl Gift { get; }

    public FreeGiftButtonControl FreeGift { get; }

    public EverydayVipRewardPanelControl Vip { get; }

    public PiggyButtonControl Piggy { get; }

    public GetAdMoneyPanelControl FreeCoins { get; }

    /// <summary>The shop's goods, purchases and the way to open the menu's shop screen; the fail flow opens it from a level.</summary>
    public GameSceneEconomyShop Shop { get; }

    /// <summary>The special offers; the fail flow opens an offer's window through them.</summary>
    public SpecialOfferManager? Offers { get; }

    /// <summary>
    /// Needs the menu already built and the rules already applied to the game, because the booster
    /// control and the special offer activator are read from it once, here. A later change of
    /// either on the game does not reach the parts made in this call.
    /// </summary>
    public static GameSceneEconomy Build(GameControl game, GameSceneMenu menu, BlackFadeOutController backdrop, UiButtonSoundsController sounds,
        WatchAdController watchAd, StartGameControl startGame, MenuWindow newHotel)
    {
        ExpendableElementsManager flights = BuildFlights(newHotel);
        // The play button doubles as the landing point for rewards other than money and lives, so
        // it gets the panel visual that the activator takes below.
        ExtendablePanelVisual boosterLanding = menu.PlayButton.GameObject.AddComponent<ExtendablePanelVisual>();
        RewardActivator activator = new GameObject("Reward Activator").AddComponent<RewardActivator>();
        activator.ExpendableManager = flights;
        activator.BoosterControl = game.BoosterControl;
        activator.MoneyPanelVisual = menu.Money;
        activator.LifesControl = menu.Lifes;
        activator.OtherRewardsVisual = boosterLanding;

        GetLifePanelControl lives = GameSceneEconomyWindows.BuildLives(backdrop, sounds, flights, watchAd, menu, startGame);
        menu.LifesButton.OnClick.AddListener(() =>
        {
            // The reaction is set at each opening, not once at build time, because the level-start
            // and fail panels are given this same window and a reaction set elsewhere could still
            // be in force.
            lives.SetBuyButtonReaction(GetLifePanelControl.BuyButtonReaction.ReturnToMainMenu);
            lives.OpenPanel();
        });

        GreenFingerChestManager chestManager = new GameObject("Green Finger Chest").AddComponent<GreenFingerChestManager>();
        chestManager.BoosterControl = game.BoosterControl;
        GreenFingerChestPanelControl chest = BuildChestWindow(sounds, menu, flights, chestManager);
        GreenFingerMainMenuPanelControl likesBar = GameSceneEconomyMenu.BuildLikesBar(menu.Screen, flights, chestManager, chest);
        // Chest window and likes bar refer to each other. The bar takes the chest while it is
        // being built, so the link back can only be set afterwards.
        chest.GreenFingerMainMenuPanelControl = likesBar;

        GiftPanelControl gift = BuildGiftWindow(sounds, menu);
        FreeGiftButtonControl freeGift = GameSceneEconomyMenu.BuildFreeGift(menu.Screen, gift, activator);

        EverydayVipRewardPanelControl vip = GameSceneEconomyWindows.BuildVip(backdrop, sounds, menu);
        // The likes bar must exist by now, which is why the VIP window is built after it.
        vip.StartGamePanelElements = new[] { menu.PlayButton.GameObject, likesBar.GameObject };
        // Joins the new-hotel window that BuildFlights put in the same list.
        flights.WaitingWindows.Add(vip);

        MoneyPigPanelControl piggyWindow = GameSceneEconomyWindows.BuildPiggy(backdrop, sounds, menu, flights);
        PiggyButtonControl piggy = GameSceneEconomyMenu.BuildPiggyButton(menu.Screen, piggyWindow, sounds);

        AdMoneyTimerControl adMoney = new GameObject("Ad Money Timer").AddComponent<AdMoneyTimerControl>();
        GetAdMoneyPanelControl freeCoins = GameSceneEconomyWindows.BuildFreeCoins(backdrop, sounds, menu, adMoney, watchAd, activator);
        GameSceneEconomyMenu.BuildFreeCoinsButton(menu.Screen, freeCoins, sounds);
        // A second way into the free coins window, beside the button built just above.
        menu.MoneyButton.OnClick.AddListener(freeCoins.OpenPanel);

        GameSceneEconomyShop shop = GameSceneEconomyShop.Build(menu, sounds, activator, adMoney, watchAd, freeGift);
        // Offers exist only when the game has an activator for them; otherwise the Offers property
        // stays null and callers must check it. The beginner offer's panel comes from the shop's
        // content, so the shop has to be built first.
        SpecialOfferManager? offers = game.SpecialOfferActivator is { } activatorOfOffers
            ? GameSceneEconomyOffers.Build(activatorOfOffers, menu, backdrop, sounds, flights, shop.Purchases, shop.Content.BeginnerOfferPanel!)
            : null;

        // The menu was built before these parts existed, so its slider receives them only now.
        menu.Slider.GreenFingerChestManager = chestManager;
        menu.Slider.PiggyButton = piggy;
        menu.Slider.GreenFingerMainMenuPanel = likesBar;
        return new GameSceneEconomy(flights, activator, lives, chest, likesBar, gift, freeGift, vip, piggy, freeCoins, shop, offers);
    }

    /// <summary>
    /// Makes the canvas that rewards fly across, with a fixed pool of icons and one text message.
    /// Everything is created here and stays hidden until it is used.
    /// </summary>
    private static ExpendableElementsManager BuildFlights(MenuWindow newHotel)
    {
        Canvas canvas = UiObject.CreateCanvas("Flying Rewards", FlightsSortingOrder);
        ExpendableElementsManager flights = canvas.GameObject.AddComponent<ExpendableElementsManager>();
        flights.WaitingWindows.Add(newHotel);
        var pool = new ImageExpendableElementController[FlightPoolSize];
        // With a pool size of 12 the icons are named "Flying Reward 0" to "Flying Reward 11", and
        // each keeps the array index in its name.
        for (int i = 0; i < pool.Length; i++)
        {
            Image icon = UiObject.Create<Image>("Flying Reward " + i, canvas.Transform);
            icon.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(120f, 120f));
            // This canvas sorts above the windows, so an icon that took raycasts would swallow
            // presses meant for the buttons under it.
            icon.RaycastTarget = false;
            ImageExpendableElementController element = icon.GameObject.AddComponent<ImageExpendableElementController>();
            element.IconImage = icon;
            element.MaxFlyingSpeed = 4f;
            icon.GameObject.SetActive(false);
            pool[i] = element;
        }

        flights.ExpendableElements = pool;
        Text message = UiObject.CreateLabel("Flying Message", canvas.Transform, "", Vector2.Zero, new Vector2(900f, 140f), 72f, Color.White, bold: true);
        // Replaces the layout from CreateLabel with the same zero placement the icons use; the
        // size stays 900 by 140.
        message.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(900f, 140f));
        message.RaycastTarget = false;
        Outline outline = message.GameObject.AddComponent<Outline>();
        outline.EffectColor = IconArt.Ink;
        outline.EffectDistance = new Vector2(3f, -3f);
        TextExpendableElementController text = message.GameObject.AddComponent<TextExpendableElementController>();
        text.IconText = message;
        text.OutlineText = outline;
        text.MaxFlyingSpeed = 3f;
        text.StarterFlyingSpeed = 3f;
        // Hidden only after its controller is attached and wired, in the same order as the icons
        // above.
        message.GameObject.SetActive(false);
        flights.TextExpendableElements = text;

        // Gives each listed reward type its flying picture. The four boosters share BoosterIcon as
        // their source, and a skin is shown as a star. A new type that should fly as an icon needs
        // its picture added here.
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.Money] = IconArt.Get(IconKind.Coin);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.Likes] = IconArt.Get(IconKind.Like);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.ExtraPatience] = EconomyArt.BoosterIcon(Booster.BoosterType.ExtraPatience);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.BoosterVisitorsSpeed] = EconomyArt.BoosterIcon(Booster.BoosterType.VisitorSpeed);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.BoosterHappy] = EconomyArt.BoosterIcon(Booster.BoosterType.HappyClients);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.BoosterSpeedUp] = EconomyArt.BoosterIcon(Booster.BoosterType.ElevatorSpeedUp);
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.UnlimitedTime] = EconomyArt.Infinity;
        flights.ElementSprite[ExpendableElementsManager.ExtendableElementTypes.Skin] = IconArt.Get(IconKind.Star);
        return flights;
    }

    /// <summary>
    /// Builds the likes chest on the common reward box. The link to the likes bar is not set here,
    /// since the bar is built later; Build adds it.
    /// </summary>
    private static GreenFingerChestPanelControl BuildChestWindow(UiButtonSoundsController sounds, GameSceneMenu menu, ExpendableElementsManager flights,
        GreenFingerChestManager manager)
    {
        GameSceneRewardBox box = GameSceneRewardBox.Build("Likes Chest Window", GreenFingerChestPanelControl.CommonTitleKey, EconomyArt.ChestFigure, EconomyArt.Violet);
        GreenFingerChestPanelControl chest = Wire(box.Window.AddComponent<GreenFingerChestPanelControl>(), box, sounds, menu);
        ChestPopupAnimationControl figure = box.Figure.GameObject.AddComponent<ChestPopupAnimationControl>();
        figure.SkeletonAnimatorUi = box.Figure;
        // The chest figure is given a skin by name, while the gift's figure has none set.
        box.Figure.InitialSkinName = EconomyArt.ChestSkin;
        chest.ChestPopupAnimationControl = figure;
        chest.TitleText = box.Title;
        chest.ExpendableElements = flights;
        chest.GreenFingerChestManager = manager;
        chest.MoneyPanelVisual = menu.Money;
        return chest;
    }

    /// <summary>
    /// Builds the free gift's window on the same reward box as the chest, but takes neither the
    /// flights nor the money panel; the free gift button gets the activator instead.
    /// </summary>
    private static GiftPanelControl BuildGiftWindow(UiButtonSoundsController sounds, GameSceneMenu menu)
    {
        GameSceneRewardBox box = GameSceneRewardBox.Build("Gift Window", "gift_title", EconomyArt.GiftFigure, EconomyArt.GiftRed);
        GiftPanelControl gift = Wire(box.Window.AddComponent<GiftPanelControl>(), box, sounds, menu);
        BoxPopupAnimationControl figure = box.Figure.GameObject.AddComponent<BoxPopupAnimationControl>();
        figure.SkeletonAnimatorUi = box.Figure;
        gift.GiftboxPopupAnimationControl = figure;
        gift.UnlimitedTimeSprite = EconomyArt.Infinity;
        return gift;
    }

    /// <summary>
    /// Connects a reward panel to its box and returns it under its own type, so the caller can add
    /// the component, wire it and go on to set its special fields without a cast.
    /// </summary>
    private static T Wire<T>(T panel, GameSceneRewardBox box, UiButtonSoundsController sounds, GameSceneMenu menu)
        where T : RewardBoxPanel
    {
        panel.Window = box.Window;
        panel.FlyOut = box.FlyOut;
        panel.GetButton = box.Button;
        panel.GetButtonImage = box.ButtonFace;
        panel.ControlButtonText = box.ButtonLabel;
        // The box's one button serves twice: as the get button and as an entry in the panel's list
        // of control buttons.
        panel.ControlButtons.Add(box.Button);
        panel.UiButtonSounds = sounds;
        panel.SwipeControl = menu.Swipe;
        return panel;
    }
}
