using System.Numerics;
using Cafe.Engine.Gestures;

namespace Cafe.Engine.Tests.Gestures;

/// <summary>A user interface that is one menu covering the screen's left 100 pixels.</summary>
public sealed class MenuHitTest : IUiHitTest
{
    public const float MenuWidth = 100f;

    public bool IsPointerOverUi(Vector2 screenPosition) => screenPosition.X < MenuWidth;
}
