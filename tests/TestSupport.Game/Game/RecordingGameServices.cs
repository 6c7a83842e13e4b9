using Cafe.Game.MainLoop;

namespace Cafe.Game.Tests.Fixtures;

/// <summary>Every service of the main loop as a recorder writing to one shared list of calls, named after its member.</summary>
public sealed class RecordingGameServices
{
    public RecordingGameServices()
    {
        var services = (GameSystemServices)Activator.CreateInstance(typeof(GameSystemServices))!;
        foreach (var property in typeof(GameSystemServices).GetProperties())
        {
            property.SetValue(services, RecordingProxy.Create(property.PropertyType, property.Name, Calls, Answers));
        }

        Services = services;
    }

    public List<string> Calls { get; } = [];

    /// <summary>Answers by "Member.Operation", e.g. "Pathfinding.IsDirty".</summary>
    public Dictionary<string, Func<object?>> Answers { get; } = [];

    public GameSystemServices Services { get; }
}
