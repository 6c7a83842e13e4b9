/*
 * Start and stop calls for the kitchen converters; unlike the oven's port, it has no tick.
 */
namespace Cafe.Game.Ports.Production;

/// <summary>The kitchen converters.</summary>
public interface IKitchenGameService
{
    void Initialize();

    void Dispose();
}
