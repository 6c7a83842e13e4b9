using Cafe.Engine.Tweens;

namespace Cafe.Game.Ports.UI;

/// <summary>A menu that never shows; its transitions are empty sequences, so callers waiting on them go on at once.</summary>
public sealed class NullMenu : IMenu
{
    private readonly TweenManager _tweens;

    public NullMenu(TweenManager tweens)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
    }

    public bool IsVisible => false;

    public bool IsMoving => false;

    public void Initialize()
    {
    }

    public Sequence Show() => _tweens.Sequence();

    public Sequence Hide() => _tweens.Sequence();

    public void HideInstantly()
    {
    }

    public void GainFocus()
    {
    }
}
