/*
 * Asks a question with two buttons and forwards each answer to one listener: accept as left,
 * decline as right. The constructor registers both handlers with the inherited Clicks, so there
 * are no subscribe overrides here. A caller sets the listener and the texts before showing the
 * popup.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.UI.Popups;

/// <summary>A question with an accept and a decline button; the back key declines.</summary>
public sealed class TwoButtonsGenericPopup : CafeMenu
{
    private readonly Action _onAccept;
    private readonly Action _onDecline;
    public TwoButtonsGenericPopup(UIServices services)
        : base(services)
    {
        _onAccept = () => _listener?.OnLeftButtonPressed();
        _onDecline = () => _listener?.OnRightButtonPressed();
        // The buttons are given as functions because both properties are still null in the
        // constructor; PopupViews assigns them afterwards.
        Clicks.Add(() => _buttonAccept, _onAccept).Add(() => _buttonDecline, _onDecline);
    }

    public Label? _titleLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public ButtonBase? _buttonAccept { get; set; }

    public ButtonBase? _buttonDecline { get; set; }

    public Label? _buttonAcceptLabel { get; set; }

    public Label? _buttonDeclineLabel { get; set; }

    public ITwoButtonsGenericPopupEventsListener? _listener { get; set; }

    public void SetData(string title, string description, string acceptLabel, string declineLabel)
    {
        OneButtonGenericPopup.SetText(_titleLabel, title);
        OneButtonGenericPopup.SetText(_descriptionLabel, description);
        OneButtonGenericPopup.SetText(_buttonAcceptLabel, acceptLabel);
        OneButtonGenericPopup.SetText(_buttonDeclineLabel, declineLabel);
    }

    public void SetListener(ITwoButtonsGenericPopupEventsListener listener) => _listener = listener;

    /// <summary>
    /// Takes the same path as the decline button, so the listener cannot tell the two apart.
    /// </summary>
    public override void OnAndroidBackButtonClicked() => _listener?.OnRightButtonPressed();
}
