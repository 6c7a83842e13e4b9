/*
 * Hands out markers by size and style and takes them back; ShowIndicator gives null when there is
 * none.
 */
namespace Cafe.Domains.Zones.Decorations;

public interface IDecorationIndicatorsService
{
    IReadOnlyList<IDecorationIndicator> SpawnedIndicators { get; }

    void Initialize();

    void Dispose();

    IDecorationIndicator? ShowIndicator(eDecorationSize size, eDecorationStyle style);

    void HideIndicator(IDecorationIndicator indicator);
}
