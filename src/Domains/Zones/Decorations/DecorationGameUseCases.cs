using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.Decorations;

public sealed class DecorationGameUseCases(IDecorationSystem decorations, ExhibitionPointsUseCases exhibitionPoints) : IDecorationGameService
{
    public void Initialize() => decorations.Initialize();

    public void Dispose()
    {
        exhibitionPoints.HideAllDecorationIndicators();
        decorations.Dispose();
    }
}
