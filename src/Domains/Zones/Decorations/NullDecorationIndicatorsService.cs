/*
 * Stands in for the marker service by doing nothing. ShowIndicator returns null, which
 * ExhibitionPointsUseCases skips, so its table of shown markers stays empty and nothing has to be
 * hidden.
 */
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Domains.Zones.Decorations.Primary;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>Without a scene there are no markers to show.</summary>
internal sealed class NullDecorationIndicatorsService : IDecorationIndicatorsService
{
    public IReadOnlyList<IDecorationIndicator> SpawnedIndicators => [];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IDecorationIndicator? ShowIndicator(eDecorationSize size, eDecorationStyle style) => null;

    public void HideIndicator(IDecorationIndicator indicator)
    {
    }
}
