using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The rating prompt. At each level preparation it checks whether the level is the one to ask at.</summary>
public sealed class LikePanelControl : Behaviour
{
    private readonly SaveAndLoadSystem saveAndLoad = new();

    /// <summary>The level numbers to ask at, in order; the saved "later" count picks the entry.</summary>
    public int[] RatingLevels { get; set; } = { 10 };

    /// <summary>Marks the rating as voted when <paramref name="level"/> is the entry due and the last one; opens nothing.</summary>
    public void CheckRatingPopup(int level)
    {
        if (saveAndLoad.LoadRatingVoteStatus() || RatingLevels.Length == 0)
            return;
        int index = saveAndLoad.LoadRatingLaterCount();
        if (index < 0 || index >= RatingLevels.Length)
            return;
        if (level == RatingLevels[index] && level == RatingLevels[^1])
            saveAndLoad.SaveRatingVoteStatus();
    }
}
