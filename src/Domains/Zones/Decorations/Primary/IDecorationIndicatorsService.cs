/*
 * Hands out markers by size and style, lists those spawned and takes them back; ShowIndicator may
 * give null.
 */
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations.Primary;

public interface IDecorationIndicatorsService
{
    IReadOnlyList<IDecorationIndicator> SpawnedIndicators { get; }

    void Initialize();

    void Dispose();

    IDecorationIndicator? ShowIndicator(eDecorationSize size, eDecorationStyle style);

    void HideIndicator(IDecorationIndicator indicator);
}
