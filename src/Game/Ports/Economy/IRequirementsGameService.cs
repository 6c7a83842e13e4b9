/*
 * Start and stop calls for the unlock requirements, with no per-frame tick and no save members.
 */
namespace Cafe.Game.Ports.Economy;

/// <summary>The unlock requirements.</summary>
public interface IRequirementsGameService
{
    void Initialize();

    void Dispose();
}
