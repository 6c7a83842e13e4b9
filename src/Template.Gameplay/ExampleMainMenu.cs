using Cafe.Engine.Tweens;
using Cafe.UI.Animations;
using Cafe.UI.Common;

namespace Cafe.Template.Gameplay;

/// <summary>The sample's main menu: it drops into place from 100 units above and rises back out.</summary>
public sealed class ExampleMainMenu : SampleMenu
{
    public const float ANIMATIONS_DURATION = 0.2f;
    public const float Rise = 100f;

    private readonly UIAnimations _animations;
    private float _restY;

    public ExampleMainMenu(UIServices services)
        : base(services) => _animations = new UIAnimations(services.Tweens);

    // The place it rests at is read once: an exit leaves the menu 100 units up, and the next entrance must not start
    // from there.
    protected override void InitializeInternal() => _restY = Group?.RectTransform.AnchoredPosition.Y ?? 0f;

    protected override Sequence ShowInternal() =>
        Group is { } group ? _animations.AppearVertical(group, _restY + Rise, _restY, ANIMATIONS_DURATION) : Tweens.Sequence();

    protected override Sequence HideInternal()
    {
        if (Group is not { } group)
        {
            return Tweens.Sequence();
        }

        var offset = _restY - group.RectTransform.AnchoredPosition.Y;
        return _animations.DisappearVertical(group, offset, offset + Rise, ANIMATIONS_DURATION);
    }
}
