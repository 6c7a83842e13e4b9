namespace Cafe.Domains.Economy.TipJars.Primary;

/// <summary>The markers over the tip jars: shown over the jars that hold money, hidden on all.</summary>
public interface ITipJarIndicators
{
    void ShowIndicators();

    void HideIndicators();
}
