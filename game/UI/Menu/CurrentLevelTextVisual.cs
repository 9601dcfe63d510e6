using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The menu's "Level {0}": the number of the level to play next, filled again each time the menu is shown.</summary>
public sealed class CurrentLevelTextVisual : Behaviour
{
    private readonly Action onMenuShow;
    private readonly object?[] arguments = new object?[1];

    public CurrentLevelTextVisual() => onMenuShow = CurrentLevelTextUpdate;

    /// <summary>The text's term holds one "{0}"; the term follows the language by itself.</summary>
    public Localize? CurrentLevelText { get; set; }

    protected override void Awake()
    {
        GameControl.OnMainMenuShow += onMenuShow;
        CurrentLevelTextUpdate();
    }

    protected override void OnEnable() => CurrentLevelTextUpdate();

    protected override void OnDestroy() => GameControl.OnMainMenuShow -= onMenuShow;

    public void CurrentLevelTextUpdate()
    {
        if (CurrentLevelText is null || string.IsNullOrEmpty(CurrentLevelText.Term))
            return;
        arguments[0] = GameControl.Current?.LevelsController?.CurrentLevelNumber ?? LevelsController.FIRST_LEVEL_INDEX;
        CurrentLevelText.FormatArguments = arguments;
    }
}
