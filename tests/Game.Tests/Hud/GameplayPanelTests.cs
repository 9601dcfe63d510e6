/*
 * Checks the HUD during a level and on the way back to the menu: who answers the back key, whether
 * the shop counts as opened in play, the level text and the life hearts. The first three tests
 * enter a level with StartLevel and return with Game.AssignOnStart, which has to undo what the
 * level set up. The hearts are built by hand, without a level.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Hud;

public sealed class GameplayPanelTests : HudTest
{
    [Fact]
    public void The_back_key_during_a_level_opens_the_levels_window_and_the_menu_entry_comes_back_with_the_menu()
    {
        StartLevel(1);
        DismissMessage();
        // Any window stands in for the pause window.
        MenuWindow pause = Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single();
        Panel.GamePausePanel = pause;
        // The top entry gets the back key, so during play it must be the gameplay panel.
        Assert.Same(Panel, SystemControlButtonsManager.Instance!.Top!.Value.Target);

        // The key is held for one frame and released in the next, so it counts as a single press.
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step(1);
        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step(1);
        Assert.True(pause.NeededPanelCanvas!.GameObject.ActiveSelf);

        Game.AssignOnStart();
        Engine.Step(2);
        Assert.Same(Game.InterfaceManager!.MainMenu, SystemControlButtonsManager.Instance.Top!.Value.Target);
        // A count of one shows that the level's entry was removed and not merely covered by the
        // menu's.
        Assert.Equal(1, SystemControlButtonsManager.Instance.Count);
    }

    [Fact]
    public void Once_play_begins_a_shop_opened_counts_as_opened_from_a_level_until_the_menu_is_shown()
    {
        StartLevel(1);
        var shop = (ShopPanelControl)Game.SwipeControl!.SwipePanelsController!.Panels[SwipeControl.SHOP_PANEL_INDEX]!;
        Assert.True(shop.IsGameplay);

        Game.AssignOnStart();
        Assert.False(shop.IsGameplay);
    }

    [Fact]
    public void The_menus_level_text_shows_the_next_level_and_follows_the_language()
    {
        StartLevel(6);
        Game.AssignOnStart();
        Localize level = Liftkeeper.Engine.GameObject.FindObjectsOfType<CurrentLevelTextVisual>().Single().CurrentLevelText!;
        Assert.Equal("Level 6", level.TranslatedText);

        // The text object is fetched once, before the change, so it has to translate itself anew.
        LocalizationManager.CurrentLanguage = "Russian";
        Assert.Equal("Уровень 6", level.TranslatedText);
    }

    [Fact]
    public void A_lost_life_crosses_out_the_first_heart_which_fades_and_a_second_chance_lights_the_third_again()
    {
        var control = new GameObject("Lifes").AddComponent<LifeImagesControl>();
        var hearts = new LifeImageVisual[3];
        Sprite on = new ShapeSprite("on", System.Numerics.Vector2.One), off = new ShapeSprite("off", System.Numerics.Vector2.One);
        for (int i = 0; i < 3; i++)
        {
            hearts[i] = UiObject.Create<Image>("Heart " + i).GameObject.AddComponent<LifeImageVisual>();
            hearts[i].LifeImage = hearts[i].GetComponent<Image>();
            hearts[i].LifeImage!.Sprite = on;
            hearts[i].LifeSprites = new Sprite?[] { on, off };
            hearts[i].Cross = UiObject.Create("Cross " + i, hearts[i].Transform);
            // The crosses start hidden, so a visible one can only come from a lost life.
            hearts[i].Cross!.SetActive(false);
        }

        control.LifeImages = hearts;
        control.LostOneLife();
        control.LostOneLife();
        Engine.Advance(0.5f);
        // The cross shrinks from 1 by 0.5 a second, so half a second leaves 0.75; it stops at
        // 0.35, reached well within the next 1.5 s.
        Assert.Equal(1f - 0.25f, hearts[0].Cross!.Transform.LocalScale.X, 2);
        Engine.Advance(1.5f);

        // Hearts go out from index 0 upwards, one per lost life, so two losses leave only the
        // third lit.
        Assert.Equal(new[] { false, false, true }, hearts.Select(h => h.IsOn));
        Assert.Equal(0.35f, hearts[0].Cross!.Transform.LocalScale.X, 3);
        Assert.Same(off, hearts[0].LifeImage!.Sprite);
        Assert.Same(on, hearts[2].LifeImage!.Sprite);
        // The third loss puts out the last heart, which gives ReturnLifeImages something to light
        // again.
        control.LostOneLife();
        control.ReturnLifeImages();
        Assert.True(hearts[2].IsOn);
        Assert.False(hearts[2].Cross!.ActiveSelf);
    }
}
