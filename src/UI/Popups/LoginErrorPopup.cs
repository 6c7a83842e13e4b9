/*
 * Shows a failed login's message and code, and holds the entrance and exit animations that
 * NewVersionPopup also plays. SetData fills the labels and is meant to run before the menu is
 * shown. ShowInternal and HideInternal then build a sequence that fades the menu's group while the
 * content area scales with a bounce.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Animations;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>Tells the player, before the cafe loads, that logging in failed, with the error's code.</summary>
public sealed class LoginErrorPopup : Menu
{
    /// <summary>
    /// Fade and scale share this length, so both finish together.
    /// </summary>
    public const float Duration = 0.2f;
    public const float Bounciness = 1.7f;

    private readonly UIAnimations _animations;
    private readonly SafeFormat _format;

    public LoginErrorPopup(UIServices services)
        : base(services)
    {
        _animations = new UIAnimations(services.Tweens);
        _format = new SafeFormat(services.Log);
    }

    public Label? errorCodeLabel { get; set; }

    public Label? errorMessageLabel { get; set; }

    public CanvasGroup? contentArea { get; set; }

    public void SetData(int errorCode)
    {
        // The texts come from ConnectionErrorTexts, which keeps the wording the same as in the
        // connection-error popup.
        OneButtonGenericPopup.SetText(errorMessageLabel, ConnectionErrorTexts.Message(Services, errorCode));
        OneButtonGenericPopup.SetText(errorCodeLabel, ConnectionErrorTexts.CodeLine(Services, _format, errorCode));
    }

    /// <summary>
    /// Takes all it needs as arguments, so another menu can use it without a LoginErrorPopup. A
    /// missing group or panel just drops its own tween; with both null the result is an empty
    /// sequence, not null.
    /// </summary>
    internal static Sequence Entrance(TweenManager tweens, UIAnimations animations, CanvasGroup? group, CanvasGroup? panel)
    {
        var sequence = tweens.Sequence();
        if (group is not null)
        {
            // Inserting both tweens at 0 makes them play side by side; appending them would delay
            // the scale until the fade had ended.
            sequence.Insert(0f, animations.FadeIn(group, Duration));
        }

        if (panel is not null)
        {
            sequence.Insert(0f, animations.BouncyScaleIn(panel, Bounciness, Duration));
        }

        return sequence;
    }

    /// <summary>
    /// Mirrors Entrance with the same timing and null handling, so a change to one usually needs
    /// the matching change in the other.
    /// </summary>
    internal static Sequence Exit(TweenManager tweens, UIAnimations animations, CanvasGroup? group, CanvasGroup? panel)
    {
        var sequence = tweens.Sequence();
        if (group is not null)
        {
            sequence.Insert(0f, animations.FadeOut(group, Duration));
        }

        if (panel is not null)
        {
            sequence.Insert(0f, animations.BouncyScaleOut(panel, Bounciness, Duration));
        }

        return sequence;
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

    protected override Sequence ShowInternal() => Entrance(Tweens, _animations, Group, contentArea);

    protected override Sequence HideInternal() => Exit(Tweens, _animations, Group, contentArea);

    protected override void ShowInstantlyInternal()
    {
    }

    protected override void HideInstantlyInternal()
    {
    }
}
