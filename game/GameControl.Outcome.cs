using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

// The level's outcome: deliveries and losses are counted and followed by the main-quest test, the sub-quests are
// tested each physics step, and the level ends in a victory or a defeat; a lost level may be continued once.
public sealed partial class GameControl
{
    /// <summary>Remaining guests at or below which a space hotel checks for slugs left alone.</summary>
    private const int SlimeDropRemainingClients = 5;

    private IVisitorCounters visitorCounters = new VisitorCounters();
    private Transform? lastLostClient;
    private bool lifeTakenForAttempt;

    public QuestController? QuestController { get; set; }

    public BoosterControl? BoosterControl { get; set; }

    /// <summary>The scene effects of a decision; none until the car, the elevator boy and the camera are wired.</summary>
    public ILevelOutcomeScene? OutcomeScene { get; set; }

    /// <summary>The level's visitor counters: the spawner's level data once it is wired, plain counters until then.</summary>
    public IVisitorCounters VisitorCounters
    {
        get => visitorCounters;
        set => visitorCounters = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The guest of the latest loss, when its reporter named it; the camera turns to it.</summary>
    public Transform? LastLostClient => lastLostClient;

    // Deliveries and losses.

    /// <summary>A guest (<paramref name="isClient"/>) or a worker delivered; then the main quest is tested.</summary>
    public void SuccessfulDelivery(bool isClient, int money)
    {
        if (money != 0)
            levelProgress.LevelMoney += money;
        if (isClient)
            visitorCounters.DepartedClients++;
        else
            visitorCounters.DepartedWorkers++;
        AfterDeliveryOrLoss();
    }

    /// <summary>A guest lost, without naming it.</summary>
    public void FailedDelivery() => FailedDelivery(null);

    /// <summary>A guest lost; the no-loss sub-quest turns the camera to <paramref name="lostClient"/> when given.</summary>
    public void FailedDelivery(Transform? lostClient)
    {
        lastLostClient = lostClient;
        visitorCounters.FailedDeliveriedAnyVisitorsCount++;
        AfterDeliveryOrLoss();
    }

    /// <summary>Guests still to serve: neither delivered, lost nor forgiven. Workers never count.</summary>
    public int CalculateLostClientCount()
        => visitorCounters.ClientCount - visitorCounters.DepartedClients
            - visitorCounters.FailedDeliveriedAnyVisitorsCount - visitorCounters.ForgottenClients;

    /// <summary>The remaining guests shown on the people counter, and returned.</summary>
    public int RecalculateLostClientCount()
    {
        int remaining = CalculateLostClientCount();
        PeopleCounterPanelControl?.UpdatePeopleCountText(remaining);
        return remaining;
    }

    /// <summary>Near the end of a space level, slugs left without other guests are lost.</summary>
    public void DropSlimes(int lostClientCount)
    {
        if (lostClientCount <= SlimeDropRemainingClients && LevelsController?.CurrentLevel?.BuildingClass == Enums.HotelClass.Space)
            OutcomeScene?.CheckSlimeDrop();
    }

    // Decisions.

    /// <summary>
    /// The main-quest decision after a delivery or loss: a decrement quest loses as soon as it breaks, and either
    /// kind is judged when no guest remains.
    /// </summary>
    public void CheckMainQuestSuccess(QuestProgressDirection.ProgressDirection mainQuestDirection, int lostClientCount)
    {
        if (levelProgress.IsLevelEnd)
            return;
        MainQuestBehavior? mainQuest = QuestController?.MainQuest;
        if (mainQuest is null)
        {
            Log.Error("The level has no main quest to decide it.");
            return;
        }

        bool isMet = mainQuest.CheckQuestSuccess();
        switch (mainQuestDirection)
        {
            case QuestProgressDirection.ProgressDirection.Decrement:
                if (lostClientCount != 0)
                {
                    if (!isMet)
                        TriggerDefeat(mainQuest);
                }
                else if (isMet)
                {
                    TriggerVictory();
                }
                else
                {
                    TriggerDefeat(mainQuest);
                }

                break;
            case QuestProgressDirection.ProgressDirection.Increment:
                if (lostClientCount != 0)
                    return;
                if (isMet)
                    TriggerVictory();
                else
                    TriggerDefeat(mainQuest);
                break;
            default:
                Log.ErrorFormat("Not found {0} quest direction!", mainQuestDirection);
                break;
        }
    }

    /// <summary>Is the main quest met now; false with an error for an unknown direction.</summary>
    public bool IsMainQuestSuccessfulComplete()
    {
        MainQuestBehavior? mainQuest = QuestController?.MainQuest;
        if (mainQuest is null)
            return false;
        bool isMet = mainQuest.CheckQuestSuccess();
        QuestProgressDirection.ProgressDirection direction = mainQuest.GetProgressDirection();
        if (direction is QuestProgressDirection.ProgressDirection.Increment or QuestProgressDirection.ProgressDirection.Decrement)
            return isMet;
        Log.ErrorFormat("Not found {0} quest direction!", direction);
        return false;
    }

    /// <summary>The sub-quests of an undecided level, once per physics step; the first that fails loses the level.</summary>
    public void CheckSubQuests()
    {
        if (levelProgress.IsLevelEnd || QuestController is not { } quests)
            return;
        if (quests.IsSubQuestsComplete() || levelProgress.IsLevelEnd)
            return;
        if (quests.GetFailedSubQuest() is { } failedSubQuest)
            TriggerDefeat(failedSubQuest);
    }

    /// <summary>The level is won. Its callers make sure it was not decided already.</summary>
    public void TriggerVictory()
    {
        levelProgress.IsLevelEnd = true;
        // The life the start took comes back; infinite lives took none.
        if (lifeTakenForAttempt && LifesControl is not null)
            LifesControl.LifeCount++;
        lifeTakenForAttempt = false;
        OutcomeScene?.FreezeElevator();
        OutcomeScene?.SetFloorBoyHappy();
        endGameControl?.OnGameWin(WIN_ADDED_PIGGY_MONEY);
    }

    /// <summary>The level is lost by its main quest.</summary>
    public void TriggerDefeat(MainQuestBehavior mainQuest)
    {
        endGameControl?.OnGameFail(mainQuest, visitorCounters.DepartedClients);
        GameFailed();
    }

    /// <summary>The level is lost by a sub-quest.</summary>
    public void TriggerDefeat(SubQuestBehavior subQuest)
    {
        endGameControl?.OnGameFail(subQuest, visitorCounters.DepartedClients);
        GameFailed();
    }

    /// <summary>The common end of a defeat: the player's buttons locked once more, the level decided.</summary>
    public void GameFailed()
    {
        SetElevatorControlLock();
        levelProgress.IsLevelEnd = true;
        OutcomeScene?.SetFloorBoySad();
    }

    // Likes.

    /// <summary>
    /// Likes of a delivered guest, counted from <see cref="FullResultLevelIndex"/> on and, on a level that opens with
    /// a time limit, only while time is left.
    /// </summary>
    public void AddGreenFinger(int count)
    {
        int levelNumber = LevelsController?.CurrentLevelNumber ?? 0;
        if (levelNumber < FullResultLevelIndex)
            return;
        if (QuestController?.SubQuest is TimeIsOverSubQuestBehavior timeLimit && !(timeLimit.FailTime > 0f))
            return;
        greenFingerCount += count;
    }

    /// <summary>The won level's likes, multiplied, go to the saved totals, and the store is written out.</summary>
    public void UpdatePlayerFingersAndSaveParameters(int multiplier, bool isDouble = false)
    {
        greenFingerCount = multiplier * greenFingerCount * (isDouble ? 2 : 1);
        saveAndLoad.SaveGoodFingers(saveAndLoad.LoadGoodFingers() + greenFingerCount);
        saveAndLoad.SaveEarnedGoodFingers(greenFingerCount);
        Prefs.Save();
    }

    /// <summary>
    /// The likes already saved at the win become <paramref name="multiplier"/> times as many: the rest is added to the
    /// saved totals, and the store is written out.
    /// </summary>
    public void MultiplyWonLikes(int multiplier)
    {
        int added = greenFingerCount * (multiplier - 1);
        greenFingerCount += added;
        saveAndLoad.SaveGoodFingers(saveAndLoad.LoadGoodFingers() + added);
        saveAndLoad.SaveEarnedGoodFingers(greenFingerCount);
        Prefs.Save();
    }

    // Second chance.

    /// <summary>Forgives up to <paramref name="droppedFailedClientCount"/> lost guests; a negative count forgives all.</summary>
    public void DropFailedClientCount(int droppedFailedClientCount)
    {
        int lost = visitorCounters.FailedDeliveriedAnyVisitorsCount;
        int forgiven = droppedFailedClientCount < 0 ? lost : Math.Clamp(droppedFailedClientCount, 0, lost);
        visitorCounters.ForgottenClients += forgiven;
        visitorCounters.FailedDeliveriedAnyVisitorsCount = lost - forgiven;
    }

    // Level preparation and start.

    // At every preparation and restart: counters back to 0 and the level's quests bound anew.
    private void PrepareLevelOutcome(Level? level)
    {
        lastLostClient = null;
        visitorCounters.ClientCount = 0;
        visitorCounters.DepartedClients = 0;
        visitorCounters.DepartedWorkers = 0;
        visitorCounters.ForgottenClients = 0;
        visitorCounters.FailedDeliveriedAnyVisitorsCount = 0;
        if (level is not null)
            QuestController?.InitializeQuests(level);
    }

    // A start or restart takes a life unless infinite lives run; a victory gives back only one that was taken.
    private void TakeLifeForAttempt()
    {
        lifeTakenForAttempt = false;
        if (LifesControl is null)
            return;
        int before = LifesControl.LifeCount;
        LifesControl.LostLife();
        lifeTakenForAttempt = LifesControl.LifeCount < before;
    }

    private void AfterDeliveryOrLoss()
    {
        int remaining = RecalculateLostClientCount();
        DropSlimes(remaining);
        QuestProgressDirection.ProgressDirection direction = QuestController?.GetMainQuestProgressDirection()
            ?? QuestProgressDirection.ProgressDirection.Increment;
        CheckMainQuestSuccess(direction, remaining);
    }
}
