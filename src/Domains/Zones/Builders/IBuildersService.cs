/*
 * Assigns builders to zones by zone id and releases them by the same id. TryGetAnyIdle may give
 * null and PutToWork accepts null, so the two can be chained.
 */
namespace Cafe.Domains.Zones.Builders;

public interface IBuildersService
{
    int MaxBuilders { get; }

    int TotalBuildersCount { get; }

    int IdleBuildersCount { get; }

    bool HasMaxBuilders { get; }

    IReadOnlyList<BuilderController> Builders { get; }

    List<BuilderController> IdleBuilders { get; }

    void Initialize();

    void StartService();

    bool TryGetAnyIdle(out BuilderController? builder);

    bool PutToWork(BuilderController? builder, string zoneId);

    bool ReleaseFromZone(string zoneId);

    void Dispose();
}
