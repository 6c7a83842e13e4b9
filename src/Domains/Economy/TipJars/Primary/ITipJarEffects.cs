using System.Numerics;

namespace Cafe.Domains.Economy.TipJars.Primary;

/// <summary>The coin that hops from where a tip was given into the dining room's jar; without a scene to show it in, the tip is done at once.</summary>
public interface ITipJarEffects
{
    void ShowTipEffect(Vector3 worldPosition, Action? onFinished);
}
