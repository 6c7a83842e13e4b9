using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Pointers;

/// <summary>The tutorial hand over a point or an object of the cafe.</summary>
public interface IWorldPointerService
{
    void ShowWorldPointer(Vector3 point, Action? onFinished);

    void ShowWorldPointer(SceneObject follow, Vector3 offset, Action? onFinished);

    void HideWorldPointer(Action? onFinished);
}
