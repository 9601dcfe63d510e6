using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The end-of-level canvases: the win result and piggy panels, and the fail message with the second-chance window.</summary>
internal sealed class GameSceneWinFail
{
    private GameSceneWinFail(WinPanelControl winPanel, FailPanelsControl failPanels)
    {
        WinPanel = winPanel;
        FailPanels = failPanels;
    }

    public WinPanelControl WinPanel { get; }

    public FailPanelsControl FailPanels { get; }

    public static GameSceneWinFail Build(GameplayPanelControl gameplayPanel, AmbientControl ambient, UiButtonSoundsController sounds)
        => new(GameSceneWinPanel.Build(gameplayPanel, ambient, sounds), BuildFail(gameplayPanel, ambient));

    private static FailPanelsControl BuildFail(GameplayPanelControl gameplayPanel, AmbientControl ambient)
    {
        Canvas canvas = UiObject.CreateCanvas("Fail Panels", sortingOrder: 45);
        FailPanelsControl fail = canvas.GameObject.AddComponent<FailPanelsControl>();
        fail.GameplayPanel = gameplayPanel;
        fail.Ambient = ambient;

        Image fade = Shaded("Fade", canvas.Transform);
        fail.Fade = fade.GameObject;

        // The message is the whole screen, so "tap to go on" holds wherever the tap lands; its banner moves clear of the lost guest.
        Image message = UiObject.Create<Image>("Failed Quest Message", canvas.Transform);
        message.RectTransform.Stretch();
        message.Color = Color.White.WithAlpha(0f);
        Button tap = message.GameObject.AddComponent<Button>();
        tap.Transition = SelectableTransition.None;
        fail.FailedQuestMessageButton = tap;
        Image banner = SceneUi.Panel("Failed Quest Banner", message.Transform, SceneUi.Centre, new Vector2(0f, 200f), new Vector2(960f, 300f), InterfaceLook.Warning, InterfaceLook.PanelRadius);
        fail.FailedQuestText = SceneUi.Label("Failed Quest", banner.Transform, "", new Vector2(0f, 30f), new Vector2(900f, 160f), 60f, Color.White, bold: true);
        SceneUi.Term("Tap Hint", banner.Transform, "fail_tap_hint", new Vector2(0f, -100f), new Vector2(900f, 60f), 32f, Color.White.WithAlpha(0.8f));
        fail.FailedQuestMessage = message.GameObject;
        fail.FailedQuestBanner = banner.RectTransform;

        var sound = new GameObject("Fail Sound");
        sound.Transform.SetParent(canvas.Transform, false);
        AudioSource source = sound.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundLibrary.Lost);
        fail.FailSound = source;

        GameObject window = UiObject.Create("Second Chance", canvas.Transform);
        window.Rect().Stretch();
        Image card = SceneUi.CreamPanel("Second Chance Card", window.Transform, Vector2.Zero, new Vector2(880f, 1140f));
        TitleBar(card, "fail_title", InterfaceLook.Warning);
        FailPanelContinueGame continueGame = window.AddComponent<FailPanelContinueGame>();
        continueGame.FailPanelsControl = fail;
        continueGame.Header = SceneUi.Label("Header", card.Transform, "", new Vector2(0f, 320f), new Vector2(780f, 140f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        continueGame.ContinueButton = SceneUi.Button("Continue Button", card.Transform, new Vector2(0f, 130f), new Vector2(600f, 160f), "fail_continue", InterfaceLook.Primary, labelIsTerm: true);
        SceneUi.Icon("Cost Coin", card.Transform, SceneUi.Centre, new Vector2(-60f, 10f), 60f, Art.IconArt.Get(Art.IconKind.Coin));
        continueGame.CostText = SceneUi.Label("Cost", card.Transform, "", new Vector2(40f, 10f), new Vector2(160f, 70f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        continueGame.AdContinueButton = SceneUi.Button("Ad Continue Button", card.Transform, new Vector2(0f, -120f), new Vector2(600f, 140f), "fail_continue_ad", InterfaceLook.Primary, labelIsTerm: true);
        continueGame.AdContinueButton.GameObject.AddComponent<RewardedAdButton>();
        continueGame.RestartButton = SceneUi.Button("Restart Button", card.Transform, new Vector2(0f, -290f), new Vector2(600f, 140f), "fail_restart", InterfaceLook.Secondary, labelIsTerm: true);
        continueGame.MenuButton = SceneUi.Button("Menu Button", card.Transform, new Vector2(0f, -440f), new Vector2(600f, 120f), "fail_menu", InterfaceLook.Warning, labelIsTerm: true);
        fail.FailContinueGamePanel = continueGame;

        fade.GameObject.SetActive(false);
        message.GameObject.SetActive(false);
        window.SetActive(false);
        return fail;
    }

    private static Image Shaded(string name, Transform parent)
    {
        Image shade = UiObject.Create<Image>(name, parent);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;
        return shade;
    }

    private static void TitleBar(Image card, string titleTerm, Color accent)
    {
        float width = card.RectTransform.SizeDelta.X;
        SceneUi.Panel(card.Name + " Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(width, 140f), accent, InterfaceLook.PanelRadius);
        SceneUi.Term(card.Name + " Title", card.Transform, titleTerm, new Vector2(0f, card.RectTransform.SizeDelta.Y / 2f - 70f), new Vector2(width - 60f, 120f),
            InterfaceLook.TitleSize, Color.White, bold: true);
    }
}
