/*
 * Holds one jar's money, which its TipJarController reads and changes.
 */
namespace Cafe.Domains.Economy.TipJars.Module;

internal sealed class TipJarModel
{
    /// <summary>Never negative.</summary>
    public double amount;
}
