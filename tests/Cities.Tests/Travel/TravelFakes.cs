/*
 * Fakes for what CityTravelService depends on, and the fixture that wires them to the real city
 * system. They record calls and counts for the tests to check, and a test steers them through
 * settable properties, queued answers and held waits. The fakes share one loop: the preparation
 * pauses it and a successful scene entry resumes it, so its final state tells whether a travel
 * ended with the game running.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Travel;

namespace Cafe.Domains.Cities.Tests.Travel;

/// <summary>Saves that answer as told, one answer per save in order (then true), with a file that counts its versions.</summary>
internal sealed class FakeTravelSaves : ITravelSaves
{
    public Queue<bool> Answers { get; } = new();

    public int Saves { get; private set; }

    /// <summary>
    /// Holds the number of the last accepted save. Refused saves are counted too but leave it
    /// alone: after the answers true and false, Saves is 2 and the file is still 1.
    /// </summary>
    public byte[] File { get; private set; } = [0];

    public byte[]? Restored { get; private set; }

    public Task<bool> Save()
    {
        Saves++;
        // The count is tested first because Dequeue throws on an empty queue.
        var ok = Answers.Count == 0 || Answers.Dequeue();
        if (ok)
        {
            File = [(byte)Saves];
        }

        return Task.FromResult(ok);
    }

    public byte[]? TakeSnapshot() => File;

    public void RestoreSnapshot(byte[]? snapshot)
    {
        Restored = snapshot;
        // A null snapshot leaves an empty file, while Restored keeps the value as it was passed.
        File = snapshot ?? [];
    }
}

/// <summary>Waits that end at once, or, when held, only once released.</summary>
internal sealed class FakeTravelWaits : ITravelWaits
{
    private TaskCompletionSource? _held;

    /// <summary>The one-second waits between the stages of a travel, not the time-outs of its saves.</summary>
    public int StageDelays { get; private set; }

    /// <summary>
    /// Affects delays requested from now on; one handed out earlier is already complete.
    /// </summary>
    public void Hold() => _held = new TaskCompletionSource();

    /// <summary>
    /// Does nothing if no wait is held, and a second release is harmless. Later delays get the same
    /// completed task and so end at once.
    /// </summary>
    public void Release() => _held?.TrySetResult();

    public Task Delay(int milliseconds)
    {
        // A delay of another length is a time-out. Its task never completes, so a save racing
        // against it is never cut short.
        if (milliseconds != CityTravelService.StageDelayMilliseconds)
        {
            return new TaskCompletionSource().Task;
        }

        StageDelays++;
        return _held?.Task ?? Task.CompletedTask;
    }

    /// <summary>
    /// Returns without reading the condition, so a test can't use it to hold a travel back.
    /// </summary>
    public Task WaitWhile(Func<bool> condition) => Task.CompletedTask;
}

internal sealed class FakeTravelLoop : ITravelGameLoop
{
    public bool IsStopped { get; private set; }

    public int Pauses { get; private set; }

    public void Pause()
    {
        Pauses++;
        IsStopped = true;
    }

    public void Resume() => IsStopped = false;
}

/// <summary>Entering the game scene again as its tasks do: the game goes, comes back with the recorded city, and starts.</summary>
internal sealed class FakeTravelScene(TestCityScene cafe, FakeTravelLoop loop) : ITravelScene
{
    public int Entries { get; private set; }

    public bool Fails { get; set; }

    public async Task ReenterGameScene()
    {
        // Counted before the possible failure, so failed attempts are included.
        Entries++;
        if (Fails)
        {
            throw new InvalidOperationException("the scene would not load");
        }

        // Everything is torn down before it is rebuilt, and the loop resumes last, once the city
        // is loaded. The city recorded for loading must survive Dispose and Initialize, because
        // GeneratePersistentData is asked for it only afterwards.
        cafe.Zones.Dispose();
        await cafe.System.Dispose();
        cafe.Zones.Initialize();
        cafe.System.Initialize();
        await cafe.Persistence.LoadPersistentData(cafe.Persistence.GeneratePersistentData());
        loop.Resume();
    }
}

internal sealed class FakePrepare(TravelFixture fixture) : ICityPrepareService
{
    public List<string> Calls { get; } = [];

    public string LastMainCityId { get; set; } = "CAFE_01";

    public Exception? FailPreparing { get; set; }

    public void StopGame()
    {
        Calls.Add("stop");
        fixture.Loop.Pause();
    }

    public void PrepareNextCity(CityController city)
    {
        Calls.Add("prepare " + city.Model.staticModel.id);
        // The call is already recorded, but money and loop are still untouched when this throws.
        if (FailPreparing != null)
        {
            throw FailPreparing;
        }

        // Replaces the balance and does not add to it.
        fixture.Money.SetAmount(city.Model.staticModel.initialMoney);
        StopGame();
    }

    public void ResetEventCity(CityController? city) => Calls.Add("reset " + city?.Model.staticModel.id);
}

internal sealed class FakeEvents : ICityRotatingEventsService
{
    public bool HasActiveEvent { get; set; }

    public string EventCityId { get; set; } = "EVENT_90";

    /// <summary>
    /// The fake never clears this after a visit, so event travels count as first ones unless a test
    /// sets it to false.
    /// </summary>
    public bool IsFirstTimeVisitingEvent { get; set; } = true;
}

/// <summary>The travel service over the real cities of the content, with the scene, saves and waits faked.</summary>
internal sealed class TravelFixture : IDisposable
{
    public TravelFixture()
    {
        // Property initialisers run before this body, so the café and loop already exist.
        // FakePrepare receives the unfinished fixture, which works because it reads it only when
        // called.
        Scene = new FakeTravelScene(Cafe, Loop);
        Prepare = new FakePrepare(this);
        Travel = new CityTravelService(Cafe.System, Prepare, Events, Saves, Scene, Waits, Money, Loop, Cafe.Log);
    }

    public TestCityScene Cafe { get; } = new();

    public FakeTravelSaves Saves { get; } = new();

    public FakeTravelWaits Waits { get; } = new();

    public FakeTravelLoop Loop { get; } = new();

    public FakeMoney Money { get; } = new() { Amount = 5000d };

    public FakeEvents Events { get; } = new();

    public FakeTravelScene Scene { get; }

    public FakePrepare Prepare { get; }

    public CityTravelService Travel { get; }

    public void Dispose() => Cafe.Dispose();
}
