using Cafe.Domains.Economy.TipJars.Primary;

namespace Cafe.Domains.Economy.TipJars.UseCases;

/// <summary>The view modes show the indicators of the jars that hold money, and hide them all.</summary>
internal sealed class TipJarVisibilityUseCases(ITipJarSystem jars) : ITipJarIndicators
{
    public void ShowIndicators()
    {
        var ids = jars.TipJarIds;
        for (var i = 0; i < ids.Count; i++)
        {
            if (jars.GetTipJar(ids[i]) is { Amount: > 0 } jar)
            {
                jar.View?.ShowIndicators();
            }
        }
    }

    public void HideIndicators()
    {
        var ids = jars.TipJarIds;
        for (var i = 0; i < ids.Count; i++)
        {
            jars.GetTipJar(ids[i])?.View?.HideIndicators();
        }
    }
}
