/*
 * Receives a collected jar's id and whole amount, after its emptying.
 */
namespace Cafe.Domains.Economy.TipJars.Secondary;

public interface IJarEventListener
{
    void OnTipJarCollected(string jarId, int amount);
}
