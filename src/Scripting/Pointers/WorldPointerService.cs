/*
 * Controls when the world pointer's scene object is active around the pointer's own show and hide
 * calls. It starts inactive, both show overloads activate it first, and hiding deactivates it only
 * when the pointer reports back.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Pointers;

public sealed class WorldPointerService : IWorldPointerService
{
    private readonly WorldPointer _pointer;

    public WorldPointerService(WorldPointer pointer)
    {
        _pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));
        _pointer.SceneObject.SetActive(false);
    }

    public WorldPointer Pointer => _pointer;

    public void ShowWorldPointer(Vector3 point, Action? onFinished)
    {
        _pointer.SceneObject.SetActive(true);
        _pointer.ShowAt(point, onFinished);
    }

    public void ShowWorldPointer(SceneObject follow, Vector3 offset, Action? onFinished)
    {
        _pointer.SceneObject.SetActive(true);
        _pointer.Follow(follow, offset, onFinished);
    }

    public void HideWorldPointer(Action? onFinished) =>
        _pointer.Hide(() =>
        {
            // Deactivating comes before onFinished, so a callback that shows the pointer again is
            // not undone.
            _pointer.SceneObject.SetActive(false);
            onFinished?.Invoke();
        });
}
