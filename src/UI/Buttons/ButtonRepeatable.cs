/*
 * Drives clicks from Update rather than from the release: the base's pointer handlers start and
 * end the press, and while it lasts a due frame raises one click through the base's
 * OnClickDetected. ClicksCount and the base's TimeLastClick decide when the next click is due, and
 * ClickDelay shrinks as the count grows.
 */
using System.Numerics;
using Cafe.Engine.Tweens;
using Cafe.UI.Common;

namespace Cafe.UI.Buttons;

/// <summary>A button that clicks again and again while held, faster and faster; releasing never clicks.</summary>
public class ButtonRepeatable : ButtonBase
{
    private double _timeLastClickFx;

    public ButtonRepeatable(UIServices services)
        : base(services)
    {
    }

    public float _secondClickDelay { get; set; } = 0.5f;

    public float _startClicksDelay { get; set; } = 0.2f;

    public float _finalClicksDelay { get; set; } = 0.05f;

    public int _clicksForFinalDelay { get; set; } = 25;

    public float _clickFxMinDelay { get; set; } = 0.07f;

    public int ClicksCount { get; private set; }

    public float ClickDelay { get; private set; }

    protected override void StartClick()
    {
        IsPressedDown = true;
        if (_animateOnClick)
        {
            ShowClickDownAnimation(PressDuration);
        }

        if (Interactable)
        {
            ClicksCount = 0;
            _timeLastClickFx = 0;
            ClickDelay = _startClicksDelay;
        }
    }

    /// <summary>
    /// Unlike the base, this does not call OnClickDetected, so a pointer up, an exit or the start
    /// of a drag ends the repeats without an extra click.
    /// </summary>
    protected override void ReleaseClick()
    {
        KillMotion();
        ShowClickReleasedAnimation(PressDuration);
        IsPressedDown = false;
    }

    protected override void ShowClickAnimation()
    {
        KillMotion();
        Services.Tweens.To(() => Rect.LocalScale.X, v => Rect.LocalScale = new Vector2(v), 0.95f, ClickDelay)
            .SetEase(Ease.Flash, 2f).SetTarget(Rect);
        var now = Now;
        // At the default final delay of 0.05 s clicks come faster than this 0.07 s gap, so some
        // pulse the button without a sound.
        if (now - _timeLastClickFx >= _clickFxMinDelay)
        {
            base.ShowClickAnimation();
            _timeLastClickFx = now;
        }
    }

    protected override void Update(float deltaTime)
    {
        if (!Interactable)
        {
            if (IsPressedDown)
            {
                ReleaseClick();
            }

            return;
        }

        if (!IsPointerInside || !IsPressedDown)
        {
            return;
        }

        var now = Now;
        // The second click has its own longer wait, 0.5 s by default, so that a short tap gives
        // one click.
        if (ClicksCount == 1)
        {
            if (now >= TimeLastClick + _secondClickDelay)
            {
                ClicksCount = 2;
                OnClickDetected();
                ClickDelay = _startClicksDelay;
            }
        }
        else if (now >= TimeLastClick + ClickDelay)
        {
            ClicksCount++;
            var share = _clicksForFinalDelay > 0 ? Math.Clamp((float)ClicksCount / _clicksForFinalDelay, 0f, 1f) : 1f;
            // With the defaults, count 3 gives 0.2 - 0.15 * 0.12 = 0.182 s, and from count 25 on
            // the delay stays at 0.05 s.
            ClickDelay = _startClicksDelay + ((_finalClicksDelay - _startClicksDelay) * share);
            OnClickDetected();
        }
    }
}
