using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The level-start window between the menu's play button and the level: its number, its quests and play.</summary>
internal static class GameSceneLevelStart
{
    public static readonly Vector2 PanelSize = new(880f, 1000f);

    /// <summary>The play button's centre relative to the screen's centre.</summary>
    public static readonly Vector2 PlayButtonOffset = new(0f, -230f);

    public static StartLevelPanelControl Build(BlackFadeOutController backdrop, SwipeControl swipe, UiButtonSoundsController sounds,
        StartGameControl startGame, LifesCounterControl lifes)
    {
        StartLevelPanelControl panel = InterfaceTemplates.CreateWindow<StartLevelPanelControl, TweenScaleFromCenterPanel>(
            "Level Start Window", "", PanelSize, backdrop);
        Transform body = panel.NeededPanelCanvas!.Transform.GetChild(0);
        panel.LevelNumberText = SceneUi.Term("Level Number", body, "level_start_title", new Vector2(0f, 400f), new Vector2(780f, 120f),
            InterfaceLook.TitleSize, InterfaceLook.TitleText, bold: true);
        SceneUi.Panel("Quests Card", body, SceneUi.Centre, new Vector2(0f, 110f), new Vector2(760f, 360f), Color.White, InterfaceLook.PanelRadius);
        SceneUi.Term("Quests Title", body, "level_start_quests", new Vector2(0f, 240f), new Vector2(700f, 80f), InterfaceLook.BodySize,
            InterfaceLook.Secondary, bold: true);
        panel.QuestsText = SceneUi.Label("Quests", body, "", new Vector2(0f, 80f), new Vector2(700f, 220f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        panel.PlayButton = SceneUi.Button("Play", body, PlayButtonOffset, new Vector2(520f, 160f), "level_start_play", InterfaceLook.Primary, labelIsTerm: true);
        panel.AllButtons.Add(panel.PlayButton);
        panel.StartGameControl = startGame;
        panel.LifesControl = lifes;
        panel.SwipeControl = swipe;
        panel.UiButtonSounds = sounds;
        return panel;
    }
}
