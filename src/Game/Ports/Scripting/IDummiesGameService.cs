/*
 * Start and stop calls for the scripted puppets, with no per-tick step.
 */
namespace Cafe.Game.Ports.Scripting;

/// <summary>The scripted puppets.</summary>
public interface IDummiesGameService
{
    void Initialize();

    void Dispose();
}
