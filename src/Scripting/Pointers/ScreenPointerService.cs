/*
 * Shows and hides a screen pointer over UI elements. The pointer's scene object starts inactive,
 * is activated before the pointer is asked to show, and on hiding is left to the pointer itself.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.UI;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Pointers;

public sealed class ScreenPointerService : IScreenPointerService
{
    public const string NullObject = "Unable to show pointer over null object.";

    private readonly ScreenPointer _pointer;
    private readonly ILog _log;

    public ScreenPointerService(ScreenPointer pointer, ILog log)
    {
        _pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _pointer.SceneObject.SetActive(false);
    }

    public ScreenPointer Pointer => _pointer;

    public void ShowScreenPointer(RectTransform? element, Vector2 offset, bool isStatic, Action? onFinished)
    {
        // A destroyed element is treated like null: the error is logged and the pointer is not
        // touched, so whatever it showed before stays.
        if (element is null || element.IsDestroyed)
        {
            _log.Error(ScriptLog.TutorialTag, NullObject);
            return;
        }

        _pointer.SceneObject.SetActive(true);
        _pointer.ShowOver(element, offset, isStatic, onFinished);
    }

    public void HideScreenPointer(Action? onFinished) => _pointer.Hide(onFinished);
}
