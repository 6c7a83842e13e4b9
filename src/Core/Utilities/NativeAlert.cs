/*
 * Keeps the calls for native dialogs available while only logging a warning for each alert shown.
 * The disconnection and quit alerts fetch their texts from the localization service's UI sheet and
 * pass them to a ShowAlert overload, which ignores the texts and the callback alike. Callers must
 * therefore not wait for an answer through onButton.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Logging;

namespace Cafe.Core.Utilities;

/// <summary>
/// The platform's alert dialogs. This platform has none, so an alert only leaves a log line and its callback
/// is never called; the in-game popups stand in for it.
/// </summary>
public sealed class NativeAlert
{
    private const string LogTag = "#NativeAlert#";
    private const string Sheet = "UI";

    private readonly ILocalizationService _texts;
    private readonly ILog _log;

    public NativeAlert(ILocalizationService texts, ILog log)
    {
        ArgumentNullException.ThrowIfNull(texts);
        ArgumentNullException.ThrowIfNull(log);
        _texts = texts;
        _log = log;
    }

    public void ShowAlert(string title, string message, string button, Action<string>? onButton) =>
        _log.Warning(LogTag, "ShowAlert");

    public void ShowAlert(string title, string message, string accept, string cancel, Action<string>? onButton) =>
        _log.Warning(LogTag, "ShowAlert");

    public void ShowDisconnectionAlert(Action<string>? onButton) =>
        ShowAlert(
            _texts.GetText("UI_DISCONNECTION_ALERT_TITLE", Sheet),
            _texts.GetText("UI_DISCONNECTION_ALERT_MESSAGE", Sheet),
            _texts.GetText("UI_DISCONNECTION_ALERT_RETRY_BUTTON", Sheet),
            onButton);

    /// <summary>
    /// Five arguments select the accept/cancel overload; the disconnection alert passes four and
    /// gets the one-button form.
    /// </summary>
    public void ShowQuitAlert(Action<string>? onButton) =>
        ShowAlert(
            _texts.GetText("UI_QUIT_ALERT_TITLE", Sheet),
            _texts.GetText("UI_QUIT_ALERT_MESSAGE", Sheet),
            _texts.GetText("UI_QUIT_ALERT_POSITIVE_BUTTON", Sheet),
            _texts.GetText("UI_QUIT_ALERT_NEGATIVE_BUTTON", Sheet),
            onButton);

    /// <summary>
    /// Has nothing to clear, since no method here stores a callback.
    /// </summary>
    public void ClearAlertCallback(Action<string>? onButton)
    {
    }
}
