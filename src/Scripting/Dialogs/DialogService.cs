/*
 * Scripts' requests pass through here to the popup, and the popup's events come back as callbacks.
 * ShowMessage stores the caller's callback, and LineDismissed runs it once when the popup reports
 * the tap, which needs Initialize to have subscribed first. Without a popup, Show, Hide and
 * ShowMessage call back immediately so that their callers can go on. The record of active
 * characters is kept here, apart from what the popup draws.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs;

/// <summary>Drives the popup for the dialog commands and remembers how each character on stage was last shown.</summary>
public sealed class DialogService(IDialogPopup? dialogPopup, ILog log, IDialogEventsListener? listener = null) : IDialogService
{
    public const string NoPopup = "No dialog popup 'binded'. Configure it in the game scene.";

    /// <summary>
    /// Keyed by characterId, case-sensitive. ShowCharacter adds or replaces an entry, HideCharacter
    /// removes one, and Initialize, Hide and Dispose empty the whole record.
    /// </summary>
    private readonly Dictionary<string, DialogCharacterData> _activeCharacters = new(StringComparer.Ordinal);
    /// <summary>
    /// A single slot: a new message replaces the callback of one not yet dismissed, which is then
    /// not called.
    /// </summary>
    private Action? _onDialogLineDismissed;
    private bool _isSubscribedToEvents;

    /// <summary>Told when the popup has closed.</summary>
    public Action? OnDialogClosed { get; set; }

    /// <summary>
    /// Counts a popup still fading in or out as visible.
    /// </summary>
    public bool IsVisible => dialogPopup is { } popup && (popup.IsVisible || popup.IsChangingVisibility);

    public void Initialize()
    {
        _activeCharacters.Clear();
        if (dialogPopup is null)
        {
            log.Error(ScriptLog.DialogTag, NoPopup);
            return;
        }

        dialogPopup.Initialize();
        // Guards against a second Initialize, which would otherwise make each tap and close arrive
        // twice.
        if (!_isSubscribedToEvents)
        {
            dialogPopup.OnClose += Closed;
            dialogPopup.OnLineDismissed += LineDismissed;
            _isSubscribedToEvents = true;
        }
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
        if (dialogPopup is not null && _isSubscribedToEvents)
        {
            dialogPopup.OnClose -= Closed;
            dialogPopup.OnLineDismissed -= LineDismissed;
            _isSubscribedToEvents = false;
        }

        _activeCharacters.Clear();
        dialogPopup?.Dispose();
    }

    /// <summary>
    /// Only tells the listener; the popup is left as it is.
    /// </summary>
    public void FinishCurrentDialog() => listener?.OnDialogFinished();

    public void Show(Action? callback)
    {
        if (dialogPopup is null)
        {
            callback?.Invoke();
            return;
        }

        dialogPopup.Show(callback);
    }

    public void Hide(Action? callback)
    {
        if (dialogPopup is null)
        {
            callback?.Invoke();
            return;
        }

        // The record is emptied as soon as hiding starts, not when the fade-out ends.
        _activeCharacters.Clear();
        dialogPopup.Hide(callback);
    }

    public void SetBoxData(DialogBoxData boxData) => dialogPopup?.SetDialogBoxData(boxData);

    public void SetBoxOffset(Vector2 offset) => dialogPopup?.SetDialogBoxOffset(offset);

    public void SetColors(string colorCode) => dialogPopup?.SetColors(colorCode);

    public void ShowExtraImage(string imageName) => dialogPopup?.ShowExtraImage(imageName);

    public void HideExtraImage() => dialogPopup?.HideExtraImage();

    public void ShowMessage(DialogMessageData message, DialogTitleData? title, Action? onLineDismissed)
    {
        _onDialogLineDismissed = onLineDismissed;
        if (dialogPopup is null)
        {
            // Without a popup nobody could dismiss the line; it counts as read so that no script waits for ever.
            onLineDismissed?.Invoke();
            return;
        }

        dialogPopup.ShowMessage(message, title);
    }

    public void ShowMessage(DialogMessageData message, DialogTitleData? title, DialogBoxData boxData, Action? onLineDismissed)
    {
        ArgumentNullException.ThrowIfNull(boxData);
        // Set before the message, so that the line is typed into the box just chosen.
        dialogPopup?.SetDialogBoxData(boxData);
        ShowMessage(message, title, onLineDismissed);
    }

    public DialogCharacterData? GetActiveCharacterData(string characterId) =>
        characterId is not null && _activeCharacters.TryGetValue(characterId, out var data) ? data : null;

    public void ShowCharacter(DialogCharacterData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Recorded even without a popup, so GetActiveCharacterData answers the same either way.
        _activeCharacters[data.characterId] = data;
        if (dialogPopup is not { } popup)
        {
            return;
        }

        popup.SetColors(data.colorCode);
        // The character enters once the popup is shown; DialogPopup calls back at once if it
        // already is.
        popup.Show(() => popup.ShowCharacter(data));
    }

    public void HideCharacter(string characterId, eCharacterAlignment exitAlignment)
    {
        ArgumentNullException.ThrowIfNull(characterId);
        dialogPopup?.HideCharacter(characterId, exitAlignment);
        _activeCharacters.Remove(characterId);
    }

    private void Closed() => OnDialogClosed?.Invoke();

    private void LineDismissed()
    {
        var callback = _onDialogLineDismissed;
        // Emptied before the call because the callback may show the next message and store its own
        // callback, which clearing afterwards would erase.
        _onDialogLineDismissed = null;
        callback?.Invoke();
    }
}
