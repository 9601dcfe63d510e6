namespace Liftkeeper.Game.Boosters;

/// <summary>The patience colours of the guests' bubbles, which change while extra patience is on.</summary>
public interface IPatiencePalette
{
    bool IsBoosterActive { get; set; }
}
