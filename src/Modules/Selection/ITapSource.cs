using Cafe.Engine.Gestures;

namespace Cafe.Modules.Selection;

/// <summary>Where simple taps come from; the gesture recognizer's event in the game.</summary>
public interface ITapSource
{
    event Action<TapGesture>? Tapped;
}
