using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Primary;

/// <summary>The registry of the scene's zones by id; enumeration follows the order of registration.</summary>
public interface IZonesSystem
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    ZoneController? Create(string id, string templateId);

    void Remove(string id);

    ZoneController? Find(string id);

    List<ZoneController> Find(Predicate<ZoneController> filter);

    ZoneController? FindFirst(Predicate<ZoneController> filter);

    List<T> Find<T>(Predicate<T> filter)
        where T : class;

    T? FindFirst<T>(Predicate<T> filter)
        where T : class;

    /// <summary>Every registered zone, in registration order.</summary>
    IReadOnlyList<ZoneController> Zones { get; }
}
