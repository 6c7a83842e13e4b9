/*
 * Passes the game's start and end of the tip jars on to ITipJarSystem.
 */
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.TipJars.UseCases;

internal sealed class TipJarGameUseCases(ITipJarSystem jars) : ITipJarGameService
{
    public void Initialize() => jars.Initialize();

    public void Dispose() => jars.Dispose();
}
