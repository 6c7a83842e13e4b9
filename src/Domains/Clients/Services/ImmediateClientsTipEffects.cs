using System.Numerics;
using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>No tip jar to fly to: the tip lands at once.</summary>
internal sealed class ImmediateClientsTipEffects : IClientsTipEffects
{
    public void ShowTipEffect(Vector3 worldPosition, Action onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        onFinished();
    }
}
