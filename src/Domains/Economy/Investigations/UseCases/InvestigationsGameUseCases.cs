/*
 * Passes initialise, tick and dispose straight to the injected investigations system; it keeps no
 * state and adds no checks of its own.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Investigations.UseCases;

internal sealed class InvestigationsGameUseCases(IInvestigationsSystem investigations) : IInvestigationsGameService
{
    public void Initialize() => investigations.Initialize();

    public void Tick(float deltaTime) => investigations.Tick(deltaTime);

    public void Dispose() => investigations.Dispose();
}
