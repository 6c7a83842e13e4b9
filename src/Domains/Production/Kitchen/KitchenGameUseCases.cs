/*
 * Forwards the main loop's start and stop to the converters system. It keeps no state of its own,
 * so the effect of repeated or misordered calls is up to that system.
 */
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>The kitchen's entry points for the main loop.</summary>
internal sealed class KitchenGameUseCases : IKitchenGameService
{
    private readonly KitchenConvertersSystem _converters;

    public KitchenGameUseCases(KitchenConvertersSystem converters) =>
        _converters = converters ?? throw new ArgumentNullException(nameof(converters));

    public void Initialize() => _converters.Initialize();

    public void Dispose() => _converters.Dispose();
}
