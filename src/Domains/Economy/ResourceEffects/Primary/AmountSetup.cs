namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>How many icons fly for a gain above <see cref="resourceAmount"/>.</summary>
public sealed class AmountSetup
{
    public double resourceAmount { get; set; }

    public int elementsCount { get; set; }
}
