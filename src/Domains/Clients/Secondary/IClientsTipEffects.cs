using System.Numerics;

namespace Cafe.Domains.Clients.Secondary;

/// <summary>The tip's flight from a client into the room's jar; <paramref name="onFinished"/> runs when it lands.</summary>
public interface IClientsTipEffects
{
    void ShowTipEffect(Vector3 worldPosition, Action onFinished);
}
