/*
 * Forwards the main loop's calls to the one IOvenSystem it is given; Initialize has to come before
 * Tick does anything, since it creates the slots that Tick walks.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's entry points for the main loop.</summary>
internal sealed class OvenGameUseCases : IOvenGameService
{
    private readonly IOvenSystem _oven;

    public OvenGameUseCases(IOvenSystem oven) => _oven = oven ?? throw new ArgumentNullException(nameof(oven));

    public void Initialize() => _oven.Initialize();

    public void Dispose() => _oven.Dispose();

    public void Tick(float deltaTime) => _oven.Tick(deltaTime);
}
