/*
 * Sets up the services the pop-up windows need, then four windows and a menu of buttons that work
 * them. The sounds, the backdrop and the swipe control are made first because each window takes
 * them. Window builds a window around the animator type it is given, and a click on a menu button
 * plays a sound and opens the window of the same index. The last two buttons run the transition,
 * which changes the camera's background, and switch the sounds.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;

namespace Liftkeeper.App;

/// <summary>
/// The pop-up windows over the dark backdrop: one button per animator kind opens a window (they stack), a tap on
/// the backdrop or Escape closes the top one, another button runs the doors transition, and a switch turns the
/// interface sounds off and on.
/// </summary>
public sealed class WindowsGalleryScene : SceneBuilder
{
    private const float SecondPanelHeight = 140f;

    public override string Name => "ui-windows";

    public override void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#2B4C7E");

        new GameObject("GameControl").AddComponent<SystemControlButtonsManager>().Init();
        AudioManager audio = AudioTemplates.CreateAudioManager();
        AudioTemplates.CreateAmbient(audio).PlayMenuAmbient();
        UiButtonSoundsController sounds = AudioTemplates.CreateButtonSounds(audio);
        // Reuses a transition manager that is already there and creates one only when there is
        // none, so that a second is not made beside it.
        TransitionManager transition = TransitionManager.Instance ?? InterfaceTemplates.CreateTransition();
        BlackFadeOutController backdrop = InterfaceTemplates.CreateBackdrop();
        SwipeControl swipe = new GameObject("Swipe").AddComponent<SwipeControl>();

        var windows = new MenuWindow[]
        {
            Window<TweenDownToUpPanelAnimation>("windows_slide_up", backdrop, swipe, sounds, 0),
            Window<TweenRightToLeft>("windows_slide_left", backdrop, swipe, sounds, 1),
            Window<TweenScaleFromCenterPanel>("windows_pop", backdrop, swipe, sounds, 2),
            Window<TweenPausePanels>("windows_pause", backdrop, swipe, sounds, 3),
        };

        Canvas menu = UiObject.CreateCanvas("Menu");
        RectTransform titleBox = UiObject.Create("Title", menu.Transform).Rect();
        titleBox.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -160f), new Vector2(0f, 140f));
        InterfaceTemplates.CreateText("Title text", titleBox, "windows_gallery_title", InterfaceLook.TitleSize, Color.White).FontStyle = FontStyle.Bold;
        RectTransform hintBox = UiObject.Create("Hint", menu.Transform).Rect();
        hintBox.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 120f), new Vector2(-80f, 100f));
        InterfaceTemplates.CreateText("Hint text", hintBox, "windows_gallery_hint", InterfaceLook.BodySize, Color.White);

        // Paired with the windows array by index, so both lists must keep the same order and
        // length; otherwise a button would open a window other than the one it names.
        string[] terms = { "windows_slide_up", "windows_slide_left", "windows_pop", "windows_pause" };
        for (int i = 0; i < windows.Length; i++)
        {
            // Local to each pass, so each click handler opens its own window. The buttons go down
            // in steps of 200, at y 520, 320, 120 and -80, above the transition button at -300.
            MenuWindow window = windows[i];
            InterfaceTemplates.CreateButton(terms[i], menu.Transform, new Vector2(0f, 520f - i * 200f), new Vector2(640f, 150f),
                terms[i], InterfaceLook.Secondary, () =>
                {
                    sounds.PlayStandartSound();
                    window.OpenPanel();
                });
        }

        InterfaceTemplates.CreateButton("Transition", menu.Transform, new Vector2(0f, -300f), new Vector2(640f, 150f),
            "windows_transition", InterfaceLook.Primary, () =>
            {
                sounds.PlayStandartSound();
                transition.PlayTransition(() => camera.BackgroundColor = NextBackground(camera.BackgroundColor), 0.1f);
            });

        // The click handler needs the label inside the button that is still being created. It
        // captures this variable, which is filled in right after the button exists and before a
        // click can come.
        Localize? soundLabel = null;
        Button soundSwitch = InterfaceTemplates.CreateButton("Sound switch", menu.Transform, new Vector2(0f, -500f), new Vector2(640f, 150f),
            audio.Settings.IsSounds ? "windows_sound_on" : "windows_sound_off", InterfaceLook.Secondary, () =>
            {
                // The setting changes first, so the sound request and the label below both go by
                // the new state.
                audio.ToggleSounds(!audio.Settings.IsSounds, true);
                sounds.PlayStandartSound();
                soundLabel!.Term = audio.Settings.IsSounds ? "windows_sound_on" : "windows_sound_off";
            });
        soundLabel = soundSwitch.GetComponentInChildren<Localize>();
    }

    /// <summary>
    /// The index sets both size and depth: window 0 is 820 by 1000, and window 3 is 640 by 760 and
    /// sorted three steps higher. A later window is smaller, so the edges of an earlier one still
    /// show around it.
    /// </summary>
    private static BackKeyWindow Window<TAnimator>(string term, BlackFadeOutController backdrop, SwipeControl swipe, UiButtonSoundsController sounds, int index)
        where TAnimator : TweenPanelAnimator, new()
    {
        var panelSize = new Vector2(820f - index * 60f, 1000f - index * 80f);
        BackKeyWindow window = InterfaceTemplates.CreateWindow<BackKeyWindow, TAnimator>(term, term, panelSize, backdrop, InterfaceLook.WindowSortingOrder + index);
        window.SwipeControl = swipe;
        window.UiButtonSounds = sounds;
        // Only the pause animator has a second panel to move, so the strip is built for that kind
        // alone.
        if (window.PanelAnimator is TweenPausePanels pause)
            pause.SecondPanel = SecondPanel(window, panelSize);
        return window;
    }

    // The pause kind's companion strip under the main panel. The animator moves the strip's holder, a screen-sized
    // box, to the screen's centre as it does the main panel, so the strip keeps its place below it.
    private static Transform SecondPanel(MenuWindow window, Vector2 panelSize)
    {
        RectTransform holder = UiObject.Create("Second panel", window.NeededPanelCanvas!.Transform).Rect();
        holder.Stretch();
        // The first sibling is drawn first, so the strip's holder lies behind the main panel.
        holder.SetAsFirstSibling();
        Image strip = UiObject.Create<Image>("Second panel strip", holder);
        // The centre lies half the panel, a gap of 30 and half the strip below the middle. For the
        // 640 by 760 pause window that is 380 + 30 + 70 = 480 down, with a strip 600 wide.
        strip.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -(panelSize.Y / 2f + 30f + SecondPanelHeight / 2f)),
            new Vector2(panelSize.X - 40f, SecondPanelHeight));
        strip.Sprite = new RoundedBoxSprite("second", InterfaceLook.PanelRadius);
        strip.Color = InterfaceLook.Primary;
        return holder;
    }

    /// <summary>
    /// Tells the two backgrounds apart by their red: 0x2B is about 0.17, under 0.2, and gives the
    /// dark red, whose 0x7A is about 0.48 and leads back to the blue.
    /// </summary>
    private static Color NextBackground(Color current)
        => current.R < 0.2f ? Color.FromHex("#7A1F2B") : Color.FromHex("#2B4C7E");
}
