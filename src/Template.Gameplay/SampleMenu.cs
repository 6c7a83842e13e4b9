using Cafe.Engine.Tweens;
using Cafe.UI.Common;
using Cafe.UI.Menus;

namespace Cafe.Template.Gameplay;

/// <summary>
/// What the sample menus share: every step does nothing unless a menu says otherwise, shows and hides are immediate,
/// and the instant forms set the menu's opacity.
/// </summary>
public abstract class SampleMenu : Menu
{
    protected SampleMenu(UIServices services)
        : base(services)
    {
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override Sequence ShowInternal() => Tweens.Sequence();

    protected override Sequence HideInternal() => Tweens.Sequence();

    protected override void ShowInstantlyInternal() => SetAlpha(1f);

    protected override void HideInstantlyInternal() => SetAlpha(0f);

    private void SetAlpha(float alpha)
    {
        if (Group is { } group)
        {
            group.Alpha = alpha;
        }
    }
}
