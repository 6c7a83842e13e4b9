/*
 * Declares the same members as the interface of the same name in the parent namespace, yet is a
 * separate type. Code inside this namespace gets this one when it uses the short name.
 */
using Cafe.Domains.Zones.Builders;

namespace Cafe.Domains.Zones.Builders.Primary;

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
