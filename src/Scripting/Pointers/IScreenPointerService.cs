using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Pointers;

/// <summary>The tutorial hand over an element of the user interface.</summary>
public interface IScreenPointerService
{
    void ShowScreenPointer(RectTransform? element, Vector2 offset, bool isStatic, Action? onFinished);

    void HideScreenPointer(Action? onFinished);
}
