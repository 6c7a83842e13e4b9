using Cafe.Game.Ports.LiveOps;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The quests start, then take their saved progress from the root.</summary>
public sealed class RestoringQuestsGameService(IQuestsGameService inner, LiveOpsSaveRecords records) : IQuestsGameService
{
    public void Initialize()
    {
        inner.Initialize();
        records.LoadQuests();
    }

    public void Dispose() => inner.Dispose();
}

/// <summary>
/// The influencers start empty; their saved states come from the root only once the city is loaded
/// (<see cref="LiveOpsSaveRecords.LoadInfluencers"/>, after the save's restore), because which one is current and
/// whose bonus applies depend on the loaded city.
/// </summary>
public sealed class RestoringInfluencersGameService(IInfluencersGameService inner) : IInfluencersGameService
{
    public void Initialize() => inner.Initialize();

    public void Dispose() => inner.Dispose();

    public void Tick(float deltaTime) => inner.Tick(deltaTime);
}

/// <summary>The rotating events start, then take their saved progress from the root, which also enables them.</summary>
public sealed class RestoringRotatingEventsGameService(IRotatingEventsGameService inner, LiveOpsSaveRecords records) : IRotatingEventsGameService
{
    public void Initialize()
    {
        inner.Initialize();
        records.LoadRotatingEvents();
    }

    public void Tick(float deltaTime) => inner.Tick(deltaTime);

    public void Dispose() => inner.Dispose();
}
