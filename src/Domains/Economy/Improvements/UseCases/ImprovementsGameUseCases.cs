/*
 * Forwards the game port's start and end to the improvements system, adding no state of its own.
 */
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Improvements.UseCases;

internal sealed class ImprovementsGameUseCases(IImprovementsSystem improvements) : IImprovementsGameService
{
    public void Initialize() => improvements.Initialize();

    public void Dispose() => improvements.Dispose();
}
