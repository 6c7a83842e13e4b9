/*
 * Start and stop calls for the improvements; their saved state goes through
 * IImprovementsSaveService.
 */
namespace Cafe.Game.Ports.Economy;

/// <summary>The zone improvements.</summary>
public interface IImprovementsGameService
{
    void Initialize();

    void Dispose();
}
