namespace Cafe.Domains.Economy.TipJars.Module;

public sealed class TipJarModel
{
    /// <summary>Never negative.</summary>
    public double amount;
}
