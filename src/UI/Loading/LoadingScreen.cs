using Cafe.Core.Boot;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Common;
using Cafe.UI.Menus;

namespace Cafe.UI.Loading;

/// <summary>
/// The menu base of splash and loading screens: a menu with a progress bar that shows and hides at once and tells
/// the kernel when it has been shown, so that a scene change waiting behind it can go on.
/// </summary>
public class LoadingScreen : Menu
{
    private float _progress;

    public LoadingScreen(UIServices services)
        : base(services)
    {
    }

    /// <summary>The bar, a slider from 0 to 1; without one the value is still kept.</summary>
    public Slider? _progressBar { get; set; }

    public Kernel? Kernel { get; set; }

    public float Progress
    {
        get => _progressBar?.Value ?? _progress;
        set
        {
            _progress = Math.Clamp(value, 0f, 1f);
            _progressBar?.SetValueWithoutNotify(_progress);
        }
    }

    public void AddProgress(float delta) => Progress += delta;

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

    protected override void ShowInstantlyInternal()
    {
        if (Group is { } group)
        {
            group.Alpha = 1f;
        }
    }

    protected override void HideInstantlyInternal()
    {
        if (Group is { } group)
        {
            group.Alpha = 0f;
        }
    }

    protected override void PreShow() => Progress = 0f;

    protected override void PostShow() => Kernel?.MarksLoadingScreenAsShown();
}
