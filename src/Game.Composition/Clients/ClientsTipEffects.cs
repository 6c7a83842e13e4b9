using System.Numerics;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.TipJars.Primary;

namespace Cafe.Game.Composition.Clients;

/// <summary>The economy's tip-jar effect; without one (no scene to fly in) the tip lands at once.</summary>
public sealed class ClientsTipEffects(ITipJarEffects? effects) : IClientsTipEffects
{
    public void ShowTipEffect(Vector3 worldPosition, Action onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        if (effects == null)
        {
            onFinished();
            return;
        }

        effects.ShowTipEffect(worldPosition, onFinished);
    }
}
