using System.Numerics;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>One kind of animated gain: icons that fly from a start point to a target point on the canvas.</summary>
public interface IResourceEffect
{
    bool Active { get; }

    void Initialize();

    void Dispose();

    /// <summary>
    /// Flies the icons for <paramref name="amount"/>; <paramref name="onArrival"/> is called as each one lands and
    /// <paramref name="onComplete"/> when the whole play has ended. Null when the effect cannot play (not initialised).
    /// </summary>
    Sequence? Play(double amount, Vector2 start, Vector2 target, Action<ResourceEffectWithTravellingElement> onArrival, Action? onComplete);
}
