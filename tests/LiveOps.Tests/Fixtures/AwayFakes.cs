/*
 * Supplies in-memory versions of the interfaces that the time away works with: a test sets the
 * inputs, runs the code, and reads back what was recorded. Zone and Ticks write into a journal
 * passed in by their creator, while Cafe owns one; passing Cafe's journal to the others puts all
 * ticks into a single list whose order can be checked. The remaining fakes keep their records in
 * their own properties.
 */
using System.Numerics;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.StaticData;
using Cafe.Modules.Managers;
using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>The cafe, the clock and the screens as the time away sees them, each recording what was asked of it.</summary>
public static class AwayFakes
{
    public sealed class ServerClock : IServerTimeService
    {
        /// <summary>
        /// Stands still until a test sets it, so the time away is exactly the gap a test chooses.
        /// </summary>
        public long ServerTimeStamp { get; set; } = 1_800_000_000;
    }

    public sealed class SaveRoot : IAwaySaveRoot
    {
        /// <summary>
        /// Stays null until a test sets it, which is the case of a player without save times.
        /// </summary>
        public AwaySaveTimes? Times { get; set; }

        public AwaySaveTimes? GetSaveTimes() => Times;
    }

    public sealed class Multipliers : IManagerMultipliersService
    {
        /// <summary>
        /// Independent of MaxExtraOffline: the fake does not cap one by the other, so any capping
        /// has to come from the code under test.
        /// </summary>
        public float ExtraOffline { get; set; }

        public float MaxExtraOffline { get; set; }

        /// <summary>
        /// A multiplier of 1 and a percent of 0 leave profits unchanged, so expected amounts need
        /// no correction for managers.
        /// </summary>
        public float GetTotalProfitsMultiplier() => 1f;

        public float GetTotalProfitsPercent() => 0f;

        public float GetTotalExtraOfflineTime() => ExtraOffline;

        public float GetMaxProfitsMultiplier() => 1f;

        public float GetMaxProfitsPercent() => 0f;

        public float GetMaxExtraOfflineTime() => MaxExtraOffline;
    }

    public sealed class Zone(string name, List<string> journal, bool paused = false) : IAwayZone
    {
        public bool IsJobPaused { get; private set; } = paused;

        public float Ticked { get; private set; }

        public bool PausedWhileTicked { get; private set; }

        public void ResumeJob() => IsJobPaused = false;

        public void PauseJob() => IsJobPaused = true;

        public void SimulationTick(float seconds)
        {
            // Once true it stays true, so resuming the job later cannot hide a tick that arrived
            // during a pause.
            PausedWhileTicked |= IsJobPaused;
            Ticked += seconds;
            // A zone named "oven" ticked for 60 seconds writes "zone oven 60".
            journal.Add($"zone {name} {seconds}");
        }
    }

    public sealed class Cafe : IAwayCafe
    {
        public List<string> Journal { get; } = [];

        public List<Zone> Zones { get; } = [];

        public List<string?> Products { get; } = [];

        public float ClientsPerMinute { get; set; }

        public float CarsPerMinute { get; set; }

        /// <summary>
        /// Hands out the live list, so zones added after the code under test was built are still
        /// seen.
        /// </summary>
        public IReadOnlyList<IAwayZone> GetZonesToSimulate() => Zones;

        public void TickResearch(float seconds) => Journal.Add($"research {seconds}");

        public void TickTimedJobs(float seconds) => Journal.Add($"jobs {seconds}");

        public IReadOnlyList<string?> GetBuiltConverterProducts() => Products;
    }

    /// <summary>
    /// One class serves as either service, and the name given to it tells the two apart in the
    /// journal.
    /// </summary>
    public sealed class Ticks(string name, List<string> journal) : IVideosGameService, IInfluencersGameService
    {
        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Tick(float deltaTime) => journal.Add($"{name} {deltaTime}");
    }

    public sealed class Products : IProductsService
    {
        public Dictionary<string, double> Prices { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, double> EventPoints { get; } = new(StringComparer.Ordinal);

        public IEnumerable<RecipeStaticModel> Recipes => [];

        public IEnumerable<CategoryStaticModel> Categories => [];

        public IEnumerable<RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId) => [];

        /// <summary>
        /// An unknown id is worth 0, but a null id makes the dictionary throw, so callers have to
        /// skip converters without a product before asking.
        /// </summary>
        public double GetItemPrice(string itemId) => Prices.GetValueOrDefault(itemId);

        public double GetItemEventPoints(string itemId) => EventPoints.GetValueOrDefault(itemId);

        public CafeItemStaticModel? GetItem(string itemId) => null;

        public bool IsRecipeVisible(string recipeId) => false;

        public CategoryStaticModel? GetCategory(string categoryId) => null;

        public RecipeStaticModel? GetRecipeForItem(string itemId) => null;

        public RecipeStaticModel? GetRecipe(string recipeId) => null;
    }

    public sealed class Client(int id) : IAwayClient
    {
        public int Id { get; } = id;
    }

    public sealed class DiningRoom : IAwayDiningRoom
    {
        public int Seats { get; set; }

        public int ParkingSpots { get; set; }

        /// <summary>
        /// Practically unlimited unless a test lowers it. It is separate from Seats, which only
        /// feeds the count of unlocked seats.
        /// </summary>
        public int FreeSeats { get; set; } = int.MaxValue;

        public bool HasCounter { get; set; } = true;

        public List<int> ParkedVehicles { get; } = [];

        public List<Client> Clients { get; } = [];

        /// <summary>
        /// Keyed by client id and holding the last place only, so the clients of one test need
        /// distinct ids.
        /// </summary>
        public Dictionary<int, string> Placed { get; } = [];

        public int CountUnlockedSeats() => Seats;

        public int CountParkingSpots() => ParkingSpots;

        public void FillParking(int vehicles) => ParkedVehicles.Add(vehicles);

        public IReadOnlyList<IAwayClient> GetClients() => Clients;

        public bool TrySeat(IAwayClient client, IRandom random)
        {
            // With FreeSeats at 2 the third client is refused. A refusal records nothing, so the
            // entry in Placed comes from whatever the caller tries next.
            if (FreeSeats <= 0)
            {
                return false;
            }

            FreeSeats--;
            Placed[client.Id] = "seat";
            return true;
        }

        public bool TrySendToQueue(IAwayClient client)
        {
            // Only a missing counter refuses a client; the queue itself has no length limit here.
            if (!HasCounter)
            {
                return false;
            }

            Placed[client.Id] = "queue";
            return true;
        }

        public void SendToParking(IAwayClient client) => Placed[client.Id] = "parking";
    }

    public sealed class Money : IAwayMoney
    {
        public double CurrentMoney { get; set; }

        public List<double> Credits { get; } = [];

        public List<Vector2> Gains { get; } = [];

        public void Credit(double amount)
        {
            // Every amount is taken, negative ones included, so Credits shows each payment as it
            // was asked for and CurrentMoney the running sum.
            Credits.Add(amount);
            CurrentMoney += amount;
        }

        public void PlayGain(Vector2 uiPoint) => Gains.Add(uiPoint);
    }

    /// <summary>Keeps the close callback so that a test decides when and how the player closes the menu.</summary>
    public sealed class Menu : IWelcomeBackMenu
    {
        public IWelcomeUIModel? Shown { get; private set; }

        public Action<bool>? Close { get; private set; }

        public void Show(IWelcomeUIModel model, Action<bool> onClosed)
        {
            // A further call replaces the model and the callback, so a test sees the latest menu
            // only; both are null while none was shown.
            Shown = model;
            Close = onClosed;
        }
    }

    public sealed class Tutorials : ITutorialProgressService
    {
        /// <summary>
        /// Empty at first, so no tutorial counts as completed until a test adds its id with the
        /// exact same casing.
        /// </summary>
        public HashSet<string> Completed { get; } = new(StringComparer.Ordinal);

        public bool IsCompleted(string tutorialId) => Completed.Contains(tutorialId);
    }
}
