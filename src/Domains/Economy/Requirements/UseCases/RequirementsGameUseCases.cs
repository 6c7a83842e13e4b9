/*
 * Passes the game's start and stop calls to the requirements system, which builds and clears its
 * rows.
 */
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Requirements.UseCases;

internal sealed class RequirementsGameUseCases(IRequirementsSystem requirements) : IRequirementsGameService
{
    public void Initialize() => requirements.Initialize();

    public void Dispose() => requirements.Dispose();
}
