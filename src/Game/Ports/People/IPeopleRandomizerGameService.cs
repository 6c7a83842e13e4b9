/*
 * Start and stop calls for the appearance randomizer, with no per-tick step.
 */
namespace Cafe.Game.Ports.People;

/// <summary>The appearance randomizer.</summary>
public interface IPeopleRandomizerGameService
{
    void Initialize();

    void Dispose();
}
