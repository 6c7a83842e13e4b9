/*
 * Displays a title, a description and a captioned button, and forwards the button's click to a
 * single listener. The listener and texts are set from outside before a show, and the button is
 * wired only while the menu is subscribed. SetText also serves the other popups that fill labels.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.UI.Popups;

/// <summary>A message with one button: a title, a description and the button's caption, as the caller wrote them.</summary>
public sealed class OneButtonGenericPopup : CafeMenu
{
    private readonly Action _onButton;

    public OneButtonGenericPopup(UIServices services)
        : base(services)
    {
        // The listener is looked up at each click, so it can be set or replaced after
        // construction; with none set, a click does nothing.
        _onButton = () => _listener?.OnAcceptButtonClicked();
    }

    public Label? _titleLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public Label? _buttonLabel { get; set; }

    public ButtonBase? _button { get; set; }

    public IOneButtonGenericPopupEventsListener? _listener { get; set; }

    public void SetData(string title, string description, string buttonLabel)
    {
        SetText(_titleLabel, title);
        SetText(_descriptionLabel, description);
        SetText(_buttonLabel, buttonLabel);
    }

    public void SetListener(IOneButtonGenericPopupEventsListener listener) => _listener = listener;

    /// <summary>
    /// A label that was never assigned is skipped, and a null text becomes an empty one, so callers
    /// need no checks of their own.
    /// </summary>
    internal static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _button?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _button?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _button?.onClick.Add(_onButton);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        _button?.onClick.Remove(_onButton);
    }
}
