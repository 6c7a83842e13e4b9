using Cafe.Domains.Zones.Builders;

namespace Cafe.UI.Services;

/// <summary>The idle builders read from the cafe's builders.</summary>
public sealed class UIBuildersService : IUIBuildersService
{
    // Lazy: the domain hears the UI, so the UI cannot need it built first.
    private readonly Lazy<IBuildersService> _builders;

    public UIBuildersService(Lazy<IBuildersService> builders) => _builders = builders ?? throw new ArgumentNullException(nameof(builders));

    public int IdleBuilders => _builders.Value.IdleBuildersCount;
}
