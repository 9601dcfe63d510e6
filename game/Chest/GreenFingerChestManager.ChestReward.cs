using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Newtonsoft.Json;

namespace Liftkeeper.Game;

public sealed partial class GreenFingerChestManager
{
    /// <summary>
    /// One chest's content: coins and boosters. Stored in the saved game while unclaimed, as an object with "money",
    /// "currentChestType" and "boosters" (a list of {"type", "count"}); a stored chest without "boosters", as older
    /// builds wrote them, reads as a chest without boosters.
    /// </summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ChestReward
    {
        public const string UNCLAIMED_CHEST_REWARDS_KEY = "UnclaimedChestRewards";

        /// <summary>Declared with the chest; nothing reads it.</summary>
        public const string NEXT_UNHAPPY_INDEX_KEY = "RandomBoosterGettingIndex";

        private static readonly EngineScoped<List<ChestReward>> unclaimedRewards = new(static _ => new List<ChestReward>());

        private readonly SaveAndLoadSystem saveAndLoad = new();
        private Dictionary<Booster.BoosterType, int> boosterRewards = new();

        [JsonProperty("money", Order = 0)]
        private int money;

        [JsonProperty("currentChestType", Order = 1)]
        private ChestType currentChestType;

        /// <summary>An empty chest, as the reader makes them.</summary>
        public ChestReward()
        {
        }

        /// <summary>A chest of <paramref name="type"/> with its content drawn, stored as unclaimed.</summary>
        public ChestReward(ChestType type)
        {
            currentChestType = type;
            GenerateRandomReward();
        }

        public enum ChestType : byte
        {
            None = 0,
            Common = 1,
            Vip = 2,
        }

        /// <summary>Every drawn chest not yet claimed, in the order drawn; each chest once.</summary>
        public static List<ChestReward> UnclaimedRewards => unclaimedRewards.Value!;

        public int Money => money;

        public ChestType CurrentChestType
        {
            get => currentChestType;
            set => currentChestType = value;
        }

        public IReadOnlyDictionary<Booster.BoosterType, int> BoosterRewards => boosterRewards;

        [JsonProperty("boosters", Order = 2)]
        private List<BoosterRewardCount> StoredBoosters
        {
            get => boosterRewards.Select(static b => new BoosterRewardCount { type = b.Key, count = b.Value }).ToList();
            set
            {
                boosterRewards = new Dictionary<Booster.BoosterType, int>();
                foreach (BoosterRewardCount booster in value ?? new List<BoosterRewardCount>())
                    boosterRewards[booster.type] = booster.count;
            }
        }

        /// <summary>Draws the content kinds (distinct) and their amounts, then stores the chest as unclaimed.</summary>
        public void GenerateRandomReward()
        {
            boosterRewards = new Dictionary<Booster.BoosterType, int>();
            var baseTable = new Dictionary<RewardType, float>
            {
                [RewardType.Money] = 0.4f,
                [RewardType.BoosterAddedTime] = 0f,
                [RewardType.BoosterExtraPatience] = 0.1f,
                [RewardType.BoosterHappyClients] = 0.4f,
                [RewardType.BoosterAdditionalElevatorPlace] = 0f,
                [RewardType.BoosterVisitorsSpeed] = 0.1f,
                [RewardType.BoosterElevatorSpeedUp] = 0f,
            };
            var pool = new RewardsPool<RewardType>(new ChestRewardCalculator(baseTable).GetRewardVariables());
            int kinds = Instance?.MaxRewardCount ?? 2;
            for (int i = 0; i < kinds; i++)
            {
                if (!pool.TryPop(out RewardType kind))
                    Log.Info("RewardsPool was unable pop element!");
                AddReward(kind);
            }

            if (!UnclaimedRewards.Contains(this))
                UnclaimedRewards.Add(this);
            SaveUnclaimedRewards();
        }

        public void AddReward(RewardType kind)
        {
            Booster.BoosterType[] boosters = Instance?.AvailableRewardBoosters
                ?? new[] { Booster.BoosterType.VisitorSpeed, Booster.BoosterType.ExtraPatience, Booster.BoosterType.HappyClients };
            switch (kind)
            {
                case RewardType.Money:
                    money += Rng.Range(Instance?.RewardMoneyLimitsMin ?? 5, Instance?.RewardMoneyLimitsMax ?? 10);
                    break;
                case RewardType.BoosterVisitorsSpeed:
                    boosterRewards.Add(boosters[0], GetRandomBoosterCount(boosters[0], 1, 2));
                    break;
                case RewardType.BoosterExtraPatience:
                    boosterRewards.Add(boosters[1], GetRandomBoosterCount(boosters[1], 1, 2));
                    break;
                case RewardType.BoosterHappyClients:
                    boosterRewards.Add(boosters[2], GetRandomBoosterCount(boosters[2], 3, 5));
                    break;
                default:
                    Log.InfoFormat("Reward Type {0} is not supported!", kind);
                    break;
            }
        }

        /// <summary>Pieces of <paramref name="booster"/>: from <paramref name="minimal"/> to below <paramref name="maximum"/>.</summary>
        public int GetRandomBoosterCount(Booster.BoosterType booster, int minimal, int maximum) => Rng.Range(minimal, maximum);

        /// <summary>Credits the coins and boosters, and forgets this chest as unclaimed.</summary>
        public void ApplyReward()
        {
            saveAndLoad.SaveMoney(saveAndLoad.LoadMoney() + money);
            BoosterControl? boosters = Instance?.BoosterControl ?? GameControl.Current?.BoosterControl;
            foreach ((Booster.BoosterType booster, int count) in boosterRewards)
            {
                if (boosters is not null)
                    boosters.AddBoosterCount(booster, count);
                else
                    saveAndLoad.SaveBoosterCount((int)booster, saveAndLoad.LoadBoosterCount((int)booster) + count);
            }

            UnclaimedRewards.Remove(this);
            SaveUnclaimedRewards();
        }

        /// <summary>The stored unclaimed chests, which become the unclaimed set; an empty array, set untouched, when none can be read.</summary>
        public static ChestReward[] LoadUnclaimedRewards()
        {
            if (!Prefs.HasKey(UNCLAIMED_CHEST_REWARDS_KEY))
                return Array.Empty<ChestReward>();
            string json = Prefs.GetString(UNCLAIMED_CHEST_REWARDS_KEY);
            if (!IsValidJSON(json) || JsonArrayHelper.FromJsonArray<ChestReward>(json) is not { } stored)
                return Array.Empty<ChestReward>();
            ChestReward[] chests = stored.Where(static c => c is not null).ToArray();
            UnclaimedRewards.Clear();
            UnclaimedRewards.AddRange(chests.Distinct());
            return chests;
        }

        public static void SaveUnclaimedRewards() => Prefs.SetString(UNCLAIMED_CHEST_REWARDS_KEY, JsonArrayHelper.ToJson(UnclaimedRewards.ToArray()));

        /// <summary>A quick test before parsing: at least three characters with both an opening and a closing brace.</summary>
        public static bool IsValidJSON(string? json)
            => !string.IsNullOrEmpty(json) && json.Length >= 3 && json.Contains('{') && json.Contains('}');
    }
}
