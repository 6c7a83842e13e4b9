using System.Collections;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Game.MainLoop;

/// <summary>
/// The cafe scene's main loop: initialises the domains in a fixed order, ticks them once a frame while playing,
/// drives the walk job (scheduled at the end of one tick, completed at the start of the next) and coalesces the
/// path-finding rebuilds to at most one a frame. It catches nothing: a failing step stops the steps after it.
/// </summary>
public sealed class GameSystem : Component, IGameSystem
{
    private readonly GameSystemServices _s;
    private readonly IFrameClock _clock;
    private bool _rebuildPending;

    public GameSystem(GameSystemServices services, IFrameClock clock)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(clock);
        _s = services;
        _clock = clock;
    }

    public bool IsPlaying { get; private set; }

    public bool IsInitialized { get; private set; }

    public long PlayingFrames { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        _s.City.Initialize();
        _s.Camera.Initialize();
        _s.People.Initialize();
        _s.Zones.Initialize();
        _s.TimedJobs.Initialize();
        _s.Decks.Initialize();
        _s.Requirements.Initialize();
        _s.Randomizer.Initialize();
        _s.Clients.Initialize();
        _s.Builders.Initialize();
        _s.Currency.Initialize();
        _s.Vehicles.Initialize();
        _s.Employees.Initialize();
        _s.Select.Initialize();
        _s.Statistics.Initialize();
        _s.Improvements.Initialize();
        _s.Suppliers.Initialize();
        _s.Investigations.Initialize();
        _s.Garden.Initialize();
        _s.Kitchen.Initialize();
        _s.ResourceEffects.Initialize();
        _s.TipJarEffects.Initialize();
        _s.Waiters.Initialize();
        _s.EmployeeDraft.Initialize();
        _s.Influencers.Initialize();
        _s.Oven.Initialize();
        _s.Tutorials.Initialize();
        _s.Vips.Initialize();
        _s.PremiumEmployees.Initialize();
        _s.TipJars.Initialize();
        _s.Delivery.Initialize();
        _s.Transfers.Initialize();
        _s.RotatingEvents.Initialize();
        _s.Quests.Initialize();
        _s.News.Initialize();
        _s.ItemInventory.Initialize();
        _s.Decorations.Initialize();
        _s.ElementsDisplayer.Initialize();
        _s.Dummies.Initialize();
        _s.Videos.Initialize();
        _s.Managers.Initialize();
        _s.Pathfinding.Initialize();
        _s.Walk.Initialize(_clock.Time);
        _s.UI.Initialize();
        IsInitialized = true;
    }

    public void Tick(float deltaTime)
    {
        if (!IsInitialized || !IsPlaying)
        {
            return;
        }

        PlayingFrames++;
        _s.Time.Tick(deltaTime);
        _s.UI.Tick(deltaTime);
        _s.Camera.Tick(deltaTime);
        _s.People.Tick(deltaTime);
        _s.Clients.Tick(deltaTime);
        _s.Currency.Tick(deltaTime);
        _s.Vehicles.Tick(deltaTime);
        _s.Zones.Tick(deltaTime);
        _s.TimedJobs.Tick(deltaTime);
        _s.Suppliers.Tick(deltaTime);
        _s.Investigations.Tick(deltaTime);
        _s.EmployeeDraft.Tick(deltaTime);
        _s.Influencers.Tick(deltaTime);
        _s.Oven.Tick(deltaTime);
        _s.Vips.Tick(deltaTime);
        _s.Videos.Tick(deltaTime);
        _s.RotatingEvents.Tick(deltaTime);

        _s.Walk.EndJob();
        _s.Walk.ProcessEvents();
        _s.Walk.StartJob(deltaTime);

        if (!_rebuildPending && _s.Pathfinding.IsDirty)
        {
            _rebuildPending = true;
            StartRoutine(RebuildPathfinding());
        }
    }

    public void StartGame()
    {
        _s.Sessions.AddSession();
        _s.Builders.StartService();
        _s.Managers.InitializeScene();
        IsPlaying = true;

        // After the flag: the quest layer offers no group while the game is not playing.
        _s.QuestStatistics.RefreshActiveQuestGroup();
    }

    public void SaveGame(bool forceSave)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (forceSave)
        {
            _s.Save.ForceSaveInRemote(null);
        }
        else
        {
            _s.Save.Save(null);
        }
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public async Task Dispose()
    {
        if (!IsInitialized)
        {
            return;
        }

        _s.Zones.Dispose();
        await _s.City.Dispose();
        _s.Transfers.Dispose();
        _s.Tutorials.Dispose();
        _s.Camera.Dispose();
        _s.People.Dispose();
        _s.Decks.Dispose();
        _s.Decorations.Dispose();
        _s.Waiters.Dispose();
        _s.Randomizer.Dispose();
        _s.Clients.Dispose();
        _s.Currency.Dispose();
        _s.Quests.Dispose();
        _s.Vehicles.Dispose();
        _s.Employees.Dispose();
        _s.Builders.Dispose();
        _s.Select.Dispose();
        _s.Statistics.Dispose();
        _s.Improvements.Dispose();
        _s.Suppliers.Dispose();
        _s.Investigations.Dispose();
        _s.Requirements.Dispose();
        _s.Garden.Dispose();
        _s.Kitchen.Dispose();
        _s.ResourceEffects.Dispose();
        _s.TipJarEffects.Dispose();
        _s.EmployeeDraft.Dispose();
        _s.Influencers.Dispose();
        _s.Oven.Dispose();
        _s.Vips.Dispose();
        _s.PremiumEmployees.Dispose();
        _s.TipJars.Dispose();
        _s.Delivery.Dispose();
        _s.RotatingEvents.Dispose();
        _s.News.Dispose();
        _s.ItemInventory.Dispose();
        _s.ElementsDisplayer.Dispose();
        _s.Dummies.Dispose();
        _s.Videos.Dispose();
        _s.Managers.Dispose();
        _s.TimedJobs.Dispose();
        _s.Pathfinding.Dispose();
        _s.Walk.EndJob();
        _s.Walk.Reset();
        _s.UI.Dispose();
        IsInitialized = false;
    }

    protected override void Update(float deltaTime) => Tick(deltaTime);

    protected override void OnDestroy()
    {
        _s.Walk.EndJob();
        _s.Walk.Finish();
    }

    private IEnumerator RebuildPathfinding()
    {
        // A grid made dirty this frame is rebuilt next frame, after this frame's characters have moved.
        yield return null;
        _s.Pathfinding.Rebuild();
        _rebuildPending = false;
    }
}
