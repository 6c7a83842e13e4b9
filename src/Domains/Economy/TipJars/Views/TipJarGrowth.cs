namespace Cafe.Domains.Economy.TipJars.Views;

/// <summary>A stage of a jar's look: shown once the amount is strictly above its threshold. The stage is the child of the view named <see cref="stage"/>.</summary>
public sealed class TipJarGrowth
{
    public double Threshold { get; set; }

    public string stage { get; set; } = string.Empty;
}
