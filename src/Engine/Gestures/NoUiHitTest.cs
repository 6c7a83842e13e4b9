using System.Numerics;

namespace Cafe.Engine.Gestures;

/// <summary>The answer when there is no user interface: nothing is ever over it.</summary>
public sealed class NoUiHitTest : IUiHitTest
{
    public bool IsPointerOverUi(Vector2 screenPosition) => false;
}
