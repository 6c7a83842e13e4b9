using Cafe.Engine.Tweens;

namespace Cafe.Game.Ports.UI;

/// <summary>A waiting popup that never shows; its transitions are empty, so the caller's server call goes ahead at once.</summary>
public sealed class NullWaitingResponsePopup : IWaitingResponsePopup
{
    private readonly TweenManager _tweens;

    public NullWaitingResponsePopup(TweenManager tweens, IMenu menu)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        Menu = menu ?? throw new ArgumentNullException(nameof(menu));
    }

    public IMenu Menu { get; }

    public Sequence ShowMenu() => _tweens.Sequence();

    public Sequence HideMenu() => _tweens.Sequence();
}
