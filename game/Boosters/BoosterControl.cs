using Liftkeeper.Engine;

namespace Liftkeeper.Game.Boosters;

/// <summary>Owns every booster: starter boosters applied at each start, the gameplay booster used during play.</summary>
public sealed class BoosterControl : Behaviour
{
    private readonly List<StarterBoosterBehavior> starterBoosters = new();
    private readonly List<GameplayBoosterBehavior> gameplayBoosters = new();
    private BoosterBehavior[] boosterBehaviors = Array.Empty<BoosterBehavior>();

    public BoosterBehavior[] BoosterBehaviors
    {
        get => boosterBehaviors;
        set => boosterBehaviors = value ?? Array.Empty<BoosterBehavior>();
    }

    public IReadOnlyList<StarterBoosterBehavior> StarterBoosters => starterBoosters;

    public IReadOnlyList<GameplayBoosterBehavior> GameplayBoosters => gameplayBoosters;

    /// <summary>Where the effects go: the car, the hotel builder, the spawner, the patience colours.</summary>
    public IBoosterScene? Scene { get; set; }

    /// <summary>Reads every booster's stock and sorts the boosters into starter and gameplay ones.</summary>
    public void InitializeBoosters()
    {
        starterBoosters.Clear();
        gameplayBoosters.Clear();
        foreach (BoosterBehavior booster in boosterBehaviors)
        {
            booster.Control = this;
            booster.Initialize();
            if (booster is StarterBoosterBehavior starter)
                starterBoosters.Add(starter);
            else if (booster is GameplayBoosterBehavior gameplay)
                gameplayBoosters.Add(gameplay);
        }
    }

    /// <summary>Forgets the start panel's choices and stops a running gameplay booster; at every preparation.</summary>
    public void DisableBoostersOnLoad()
    {
        foreach (BoosterBehavior booster in boosterBehaviors)
            booster.DisableBoosterActiveStatus();
    }

    /// <summary>Every starter booster applies or puts things back to normal; at each start and restart.</summary>
    public void ActivateStarterBoosters()
    {
        foreach (StarterBoosterBehavior booster in starterBoosters)
            booster.CheckBooster();
    }

    /// <summary>A free use granted during play: the booster of that type is applied now if it has stock.</summary>
    public void ActivateCurrentBooster(Booster.BoosterType boosterType)
    {
        foreach (StarterBoosterBehavior starter in starterBoosters)
        {
            if (starter.Type != boosterType)
                continue;
            starter.IsActive = starter.Count > 0;
            starter.CheckBooster();
            return;
        }

        foreach (GameplayBoosterBehavior gameplay in gameplayBoosters)
        {
            if (gameplay.Type != boosterType)
                continue;
            gameplay.IsActive = false;
            gameplay.CheckBooster();
            return;
        }

        Log.InfoFormat("Not found {0} for activation!", boosterType);
    }

    public bool IsBoosterActive(Booster.BoosterType boosterType) => FindBooster(boosterType)?.IsActive ?? false;

    public BoosterBehavior? GetBoosterBehavior(Booster.BoosterType boosterType)
    {
        BoosterBehavior? booster = FindBooster(boosterType);
        if (booster is null)
            Log.Error("Not found needed starter Booster");
        return booster;
    }

    /// <summary>Adds to the booster's saved stock, which never goes below 0.</summary>
    public void AddBoosterCount(Booster.BoosterType boosterType, int addedCount)
    {
        if (GetBoosterBehavior(boosterType) is { } booster)
            booster.Count = booster.Count + addedCount;
    }

    protected override void Awake() => InitializeBoosters();

    private BoosterBehavior? FindBooster(Booster.BoosterType boosterType)
    {
        foreach (BoosterBehavior booster in boosterBehaviors)
        {
            if (booster.Type == boosterType)
                return booster;
        }

        return null;
    }
}
