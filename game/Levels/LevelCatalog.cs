namespace Liftkeeper.Game;

/// <summary>The levels fit to play, by hotel in play order, with the sentinel and whatever was refused on the way.</summary>
public sealed class LevelCatalog
{
    public LevelCatalog(IReadOnlyList<LevelsController.HotelLevels> hotels, Level lastLevel, IReadOnlyList<LevelProblem>? problems = null)
    {
        Hotels = hotels;
        LastLevel = lastLevel;
        Problems = problems ?? Array.Empty<LevelProblem>();
    }

    public IReadOnlyList<LevelsController.HotelLevels> Hotels { get; }

    public Level LastLevel { get; }

    public IReadOnlyList<LevelProblem> Problems { get; }
}
