/*
 * Shows an effect by switching its scene object on under a person's pivot. Nothing is timed here,
 * so Show calls onFinished before it returns and leaves the effect visible until Hide.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.CafePeople;

internal sealed class PeopleFx : Component, IPeopleFx
{
    public void Bind(Transform pivot)
    {
        ArgumentNullException.ThrowIfNull(pivot);
        Transform.SetParent(pivot, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void Show(Action? onFinished)
    {
        SceneObject.SetActive(true);
        onFinished?.Invoke();
    }

    public void Hide() => SceneObject.SetActive(false);
}
