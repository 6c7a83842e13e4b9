using System.Numerics;
using Cafe.Engine.Gestures;

namespace Cafe.Modules.Tests.Cameras;

/// <summary>A menu over the left half of the rig's 800-pixel screen.</summary>
public sealed class LeftMenuHitTest : IUiHitTest
{
    public const float MenuRight = 400f;

    public bool IsPointerOverUi(Vector2 screenPosition) => screenPosition.X < MenuRight;
}
