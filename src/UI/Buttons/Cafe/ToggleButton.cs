/*
 * Keeps an on/off value and draws it with a fading background and a sliding handle. A click
 * arrives in ShowClickAnimation, which flips IsOn, starts the move, raises OnValueChanged and
 * plays a sound; UpdateSwitch sets the value without the last two. Both paths end in MoveSwitch,
 * which reads IsOn, so IsOn must be set before it runs.
 */
using System.Numerics;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Modules.Audio;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>
/// An on/off switch: a click flips it, fading the off background and sliding the handle, then tells its owner and
/// plays its sound. Owners show a stored setting with <see cref="UpdateSwitch"/>, which raises nothing.
/// </summary>
public sealed class ToggleButton : CafeButtonBase
{
    private readonly ISoundService? _soundService;

    public ToggleButton(
        UIServices services,
        IUIEventsListener uiEventsListener,
        IButtonShouldSendEventsService shouldSendEventsService,
        ISoundService? soundService = null)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
        // A null argument falls back to the shared sound service; if that is null too, the switch
        // works silently.
        _soundService = soundService ?? services.Sound;
    }

    public UIEvent<bool> OnValueChanged { get; } = new();

    public Image? _backgroundOn { get; set; }

    /// <summary>Shown while off, faded out while on.</summary>
    public Image? _backgroundOff { get; set; }

    public RectTransform? _handle { get; set; }

    public RectTransform? _handleOn { get; set; }

    public RectTransform? _handleOff { get; set; }

    public float _animationDuration { get; set; } = 0.2f;

    public string _soundOnName { get; set; } = string.Empty;

    public string _soundOffName { get; set; } = string.Empty;

    /// <summary>
    /// Starts on. InitializeInternal draws the current value and does not reset it, so a value
    /// given by UpdateSwitch beforehand survives.
    /// </summary>
    public bool IsOn { get; private set; } = true;

    public void UpdateSwitch(bool isOn, bool instant)
    {
        IsOn = isOn;
        MoveSwitch(instant);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        MoveSwitch(instant: true);
    }

    /// <summary>The click of a switch is the switch itself, not the plain click sound.</summary>
    protected override void ShowClickAnimation()
    {
        IsOn = !IsOn;
        MoveSwitch(instant: false);
        OnValueChanged.Invoke(IsOn);
        // Chosen after the listeners have run, so if one of them puts the switch back with
        // UpdateSwitch, the sound matches the final value. An empty name falls back to the default
        // click.
        var sound = IsOn ? _soundOnName : _soundOffName;
        _soundService?.PlaySound(string.IsNullOrEmpty(sound) ? DefaultClickSound : sound);
    }

    private void MoveSwitch(bool instant)
    {
        if (_backgroundOff is { } off)
        {
            // Ends a fade still running from an earlier flip, which would otherwise keep writing
            // the colour against the new one. SetTarget below ties the new tween to the same
            // object, so the next Kill finds it.
            Services.Tweens.Kill(off);
            var alpha = IsOn ? 0f : 1f;
            if (instant)
            {
                off.Color = off.Color.WithAlpha(alpha);
            }
            else
            {
                Services.Tweens.To(() => off.Color.A, a => off.Color = off.Color.WithAlpha(a), alpha, _animationDuration).SetTarget(off);
            }
        }

        // The handle moves only if it and the rest point of the current side are both set; the
        // background fades regardless.
        if (_handle is { } handle && (IsOn ? _handleOn : _handleOff) is { } rest)
        {
            Services.Tweens.Kill(handle);
            var target = rest.AnchoredPosition;
            if (instant)
            {
                handle.AnchoredPosition = target;
            }
            else
            {
                Services.Tweens.To(() => handle.AnchoredPosition, p => handle.AnchoredPosition = p, target, _animationDuration)
                    .SetEase(Ease.InOutCubic).SetTarget(handle);
            }
        }
    }
}
