/*
 * Shows an error message and its code over one accept button, whose click goes to the inherited
 * OnCloseButtonClicked. Each override calls the base step first and then treats the accept button
 * the same way, doing nothing extra when no button was assigned.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.UI.Popups;

/// <summary>A failed server exchange with its code; its button closes it.</summary>
public sealed class ConnectionErrorPopup : CafeMenu
{
    private readonly Action _onAccept;

    public ConnectionErrorPopup(UIServices services)
        : base(services)
    {
        // Held in a field so that subscribing and unsubscribing pass the same delegate.
        _onAccept = OnCloseButtonClicked;
    }

    public Label? errorMessageLabel { get; set; }

    public Label? errorCodeLabel { get; set; }

    public ButtonBase? _acceptButton { get; set; }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _acceptButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _acceptButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _acceptButton?.onClick.Add(_onAccept);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        _acceptButton?.onClick.Remove(_onAccept);
    }
}
