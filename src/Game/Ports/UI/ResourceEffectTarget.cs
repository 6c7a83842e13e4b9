using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Game.Ports.UI;

/// <summary>
/// Where the flying coin and gem icons land: the HUD's balance tabs. Declared below the economy so that the HUD,
/// which the economy may not reference, can implement it.
/// </summary>
public abstract class ResourceEffectTarget : Component
{
    /// <summary>World position of the point the icons fly to.</summary>
    public abstract Vector3 EffectTargetPosition { get; }

    /// <summary>An icon other than the last one has landed.</summary>
    public abstract void OnResourceElementReaches(double amount, int index, int totalCount);

    /// <summary>The last icon has landed (or the whole effect has ended, with a count of 0).</summary>
    public abstract void OnAllResourceElementsReached(int totalCount);

    /// <summary>Counts the number shown up or down to the target value.</summary>
    public abstract void ChangeValueWithTween(double targetValue, float duration);
}
