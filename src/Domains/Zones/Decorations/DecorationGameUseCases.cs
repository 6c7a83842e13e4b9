using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.Decorations;

internal sealed class DecorationGameUseCases(IDecorationSystem decorations, ExhibitionPointsUseCases exhibitionPoints) : IDecorationGameService
{
    public void Initialize() => decorations.Initialize();

    public void Dispose()
    {
        exhibitionPoints.HideAllDecorationIndicators();
        decorations.Dispose();
    }
}
