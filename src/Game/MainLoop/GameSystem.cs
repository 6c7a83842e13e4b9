/*
 * Drives all the services of GameSystemServices through one life: Initialize, StartGame, a Tick
 * per frame, then Dispose. Two flags steer it: IsInitialized lets ticks and tear-down run, and
 * IsPlaying lets ticks and saves run. The engine's Update calls Tick, which advances the domains,
 * then hands the walk job over, then schedules a path-finding rebuild if the grid is dirty.
 * Initialize, Tick and Dispose each spell out their own order by hand, so a new service has to be
 * added to each one that concerns it.
 */
using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Game.MainLoop;

/// <summary>
/// The cafe scene's main loop: initialises the domains in a fixed order, ticks them once a frame while playing,
/// drives the walk job (scheduled at the end of one tick, completed at the start of the next) and coalesces the
/// path-finding rebuilds to at most one a frame. Start-up and ticks catch nothing (a failing step stops the steps
/// after it, and the boot task that called it reports the failure); tear-down disposes each service on its own.
/// </summary>
public sealed class GameSystem : Component, IGameSystem
{
    private const string LogTag = "#GAME#";

    private readonly GameSystemServices _s;
    private readonly IFrameClock _clock;
    private readonly ILog? _log;
    /// <summary>
    /// True from the moment a rebuild is scheduled until Rebuild has returned; it keeps Tick from
    /// starting a second routine for the same dirty grid.
    /// </summary>
    private bool _rebuildPending;

    public GameSystem(GameSystemServices services, IFrameClock clock, ILog? log = null)
    {
        _log = log;
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(clock);
        _s = services;
        _clock = clock;
    }

    public bool IsPlaying { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Neither Initialize nor Dispose sets it back, so it keeps counting if the same instance is
    /// initialised again.
    /// </summary>
    public long PlayingFrames { get; private set; }

    public void Initialize()
    {
        // A repeated call does nothing, but after Dispose has cleared the flag the whole sequence
        // can run again.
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
        // Takes the clock's current time as its starting point, where the other services take no
        // argument.
        _s.Walk.Initialize(_clock.Time);
        _s.UI.Initialize();
        // Set last, so that a step that throws leaves the flag false and Tick keeps doing nothing.
        IsInitialized = true;
    }

    public void Tick(float deltaTime)
    {
        if (!IsInitialized || !IsPlaying)
        {
            return;
        }

        // Counted before any service runs, so a frame in which one of them throws is counted too.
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

        // The order matters: the job started in the previous tick is ended, its events are
        // handled, and only then does the next one start. As this comes after the domain ticks,
        // those run between one job's start and its end.
        _s.Walk.EndJob();
        _s.Walk.ProcessEvents();
        _s.Walk.StartJob(deltaTime);

        // Tick only schedules the rebuild. While one is waiting, a grid that is still dirty starts
        // nothing more, so several changes in a row cost one rebuild.
        if (!_rebuildPending && _s.Pathfinding.IsDirty)
        {
            _rebuildPending = true;
            StartRoutine(RebuildPathfinding());
        }
    }

    public void StartGame()
    {
        // These three steps run while IsPlaying is still false, so a SaveGame called from within
        // them does nothing.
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

        // Both branches pass null as the only argument; the flag only chooses between the forced
        // remote save and the ordinary one.
        if (forceSave)
        {
            _s.Save.ForceSaveInRemote(null);
        }
        else
        {
            _s.Save.Save(null);
        }
    }

    /// <summary>
    /// Stops saving as well as ticking, so a save wanted on pause has to be asked for before this
    /// call: SaveGame then Pause saves, Pause then SaveGame does not.
    /// </summary>
    public void Pause() => IsPlaying = false;

    /// <summary>
    /// Sets the same flag as StartGame but skips its session, builders and managers steps, so it
    /// suits only a game already started. IGameSystem does not offer it: who holds just the
    /// interface can pause but not resume.
    /// </summary>
    public void Resume() => IsPlaying = true;

    /// <summary>
    /// Disposes every service, each on its own, so that one that throws (logged) does not keep the others alive;
    /// the game counts as disposed afterwards whatever failed.
    /// </summary>
    public async Task Dispose()
    {
        if (!IsInitialized)
        {
            return;
        }

        try
        {
            // The order is not the reverse of Initialize: Zones goes before City here, though City
            // is initialised first.
            DisposeOne("Zones", _s.Zones.Dispose);
            // Awaited, so the city's tear-down has finished, or failed and been logged, before the
            // next service is disposed.
            await DisposeOneAsync("City", () => _s.City.Dispose());
            DisposeOne("Transfers", _s.Transfers.Dispose);
            DisposeOne("Tutorials", _s.Tutorials.Dispose);
            DisposeOne("Camera", _s.Camera.Dispose);
            DisposeOne("People", _s.People.Dispose);
            DisposeOne("Decks", _s.Decks.Dispose);
            DisposeOne("Decorations", _s.Decorations.Dispose);
            DisposeOne("Waiters", _s.Waiters.Dispose);
            DisposeOne("Randomizer", _s.Randomizer.Dispose);
            DisposeOne("Clients", _s.Clients.Dispose);
            DisposeOne("Currency", _s.Currency.Dispose);
            DisposeOne("Quests", _s.Quests.Dispose);
            DisposeOne("Vehicles", _s.Vehicles.Dispose);
            DisposeOne("Employees", _s.Employees.Dispose);
            DisposeOne("Builders", _s.Builders.Dispose);
            DisposeOne("Select", _s.Select.Dispose);
            DisposeOne("Statistics", _s.Statistics.Dispose);
            DisposeOne("Improvements", _s.Improvements.Dispose);
            DisposeOne("Suppliers", _s.Suppliers.Dispose);
            DisposeOne("Investigations", _s.Investigations.Dispose);
            DisposeOne("Requirements", _s.Requirements.Dispose);
            DisposeOne("Garden", _s.Garden.Dispose);
            DisposeOne("Kitchen", _s.Kitchen.Dispose);
            DisposeOne("ResourceEffects", _s.ResourceEffects.Dispose);
            DisposeOne("TipJarEffects", _s.TipJarEffects.Dispose);
            DisposeOne("EmployeeDraft", _s.EmployeeDraft.Dispose);
            DisposeOne("Influencers", _s.Influencers.Dispose);
            DisposeOne("Oven", _s.Oven.Dispose);
            DisposeOne("Vips", _s.Vips.Dispose);
            DisposeOne("PremiumEmployees", _s.PremiumEmployees.Dispose);
            DisposeOne("TipJars", _s.TipJars.Dispose);
            DisposeOne("Delivery", _s.Delivery.Dispose);
            DisposeOne("RotatingEvents", _s.RotatingEvents.Dispose);
            DisposeOne("News", _s.News.Dispose);
            DisposeOne("ItemInventory", _s.ItemInventory.Dispose);
            DisposeOne("ElementsDisplayer", _s.ElementsDisplayer.Dispose);
            DisposeOne("Dummies", _s.Dummies.Dispose);
            DisposeOne("Videos", _s.Videos.Dispose);
            DisposeOne("Managers", _s.Managers.Dispose);
            DisposeOne("TimedJobs", _s.TimedJobs.Dispose);
            DisposeOne("Pathfinding", _s.Pathfinding.Dispose);
            // Ends a job still running before Reset clears up after it. They are two separate
            // calls so that Reset runs even when EndJob throws; both are logged under the same
            // name.
            DisposeOne("Walk", _s.Walk.EndJob);
            DisposeOne("Walk", _s.Walk.Reset);
            DisposeOne("UI", _s.UI.Dispose);
        }
        finally
        {
            // In a finally block because DisposeOne does not cover everything: an exception thrown
            // by the logger itself would still get out, and the flags must be cleared then too.
            IsInitialized = false;
            IsPlaying = false;
        }
    }

    private void DisposeOne(string name, Action dispose)
    {
        try
        {
            dispose();
        }
        catch (Exception error)
        {
            _log?.Error(LogTag, $"Disposing {name} failed: {error.Message}", error);
        }
    }

    /// <summary>
    /// The delegate is called inside the try, so it catches both an exception thrown before a task
    /// is returned and one that surfaces when the task is awaited. A cancelled task is logged as a
    /// failure as well.
    /// </summary>
    private async Task DisposeOneAsync(string name, Func<Task> dispose)
    {
        try
        {
            await dispose();
        }
        catch (Exception error)
        {
            _log?.Error(LogTag, $"Disposing {name} failed: {error.Message}", error);
        }
    }

    protected override void Update(float deltaTime) => Tick(deltaTime);

    /// <summary>
    /// Does not go through Dispose: it ends the running walk job first and then calls Finish, which
    /// Dispose never does.
    /// </summary>
    protected override void OnDestroy()
    {
        _s.Walk.EndJob();
        _s.Walk.Finish();
    }

    private IEnumerator RebuildPathfinding()
    {
        // A grid made dirty this frame is rebuilt next frame, after this frame's characters have moved.
        yield return null;
        // The flag is cleared only after the rebuild, so the next Tick looks at IsDirty afresh and
        // can schedule another.
        _s.Pathfinding.Rebuild();
        _rebuildPending = false;
    }
}
