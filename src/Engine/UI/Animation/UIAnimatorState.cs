using Cafe.Engine.Tweens;

namespace Cafe.Engine.UI.Animation;

/// <summary>
/// One state of a UI state animator: the tween timeline that plays on entering it (built fresh each time, so it
/// starts from the values of the moment) and the callbacks of entering and leaving it.
/// </summary>
public sealed class UIAnimatorState
{
    public UIAnimatorState(string name, Func<TweenManager, Tween>? timeline = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Timeline = timeline;
    }

    public string Name { get; }

    public Func<TweenManager, Tween>? Timeline { get; }

    public Action? OnEnter { get; init; }

    public Action? OnExit { get; init; }
}
