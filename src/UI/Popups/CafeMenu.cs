using Cafe.Engine.Tweens;
using Cafe.UI.Animations;
using Cafe.UI.Common;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>
/// The base of the cafe's menus and popups: a menu that fades its group in and out, and that tells the scripts
/// when it has finished showing ("UI/OPEN/" and its name) or hiding ("UI/CLOSE/" and its name).
/// </summary>
public abstract class CafeMenu : Menu
{
    public const float FadeDuration = 0.2f;

    protected CafeMenu(UIServices services)
        : base(services)
    {
        Animations = new UIAnimations(services.Tweens);
    }

    /// <summary>Replaces the default fade when set.</summary>
    public MenuAnimation? MenuAnimation { get; set; }

    /// <summary>Where the open and close events go; none sends nothing.</summary>
    public Ports.ITxtEventService? ScriptEvents { get; set; }

    protected UIAnimations Animations { get; }

    protected override void InitializeInternal() => MenuAnimation?.Initialize();

    protected override void DisposeInternal() => MenuAnimation?.Dispose();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override Sequence ShowInternal() =>
        MenuAnimation?.Show() ?? (Group is { } group ? Animations.FadeIn(group, FadeDuration) : Tweens.Sequence());

    protected override Sequence HideInternal() =>
        MenuAnimation?.Hide() ?? (Group is { } group ? Animations.FadeOut(group, FadeDuration) : Tweens.Sequence());

    protected override void ShowInstantlyInternal()
    {
        SceneObject.SetActive(true);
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

        SceneObject.SetActive(false);
    }

    protected override void PostShow() => ScriptEvents?.SendEvent(MenuScriptEvents.Open(SceneObject.Name));

    protected override void PostHide() => ScriptEvents?.SendEvent(MenuScriptEvents.Close(SceneObject.Name));
}
