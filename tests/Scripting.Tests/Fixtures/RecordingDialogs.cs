/*
 * Replaces the dialog popup in script tests, keeping each request as text or data and showing
 * nothing. Show and Hide call back at once, but a message keeps its callback until the test calls
 * Dismiss, which is how a script can be held on a line. Character data is remembered by id, so
 * commands can ask for an earlier pose.
 */
using System.Numerics;
using Cafe.Scripting.Dialogs;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>The dialog as the commands drive it: what was shown, and a way to dismiss the line as the player would.</summary>
internal sealed class RecordingDialogs : IDialogService
{
    /// <summary>
    /// Holds the latest data for each id: showing a character again overwrites it, and hiding
    /// removes it, after which the lookup gives null.
    /// </summary>
    private readonly Dictionary<string, DialogCharacterData> _characters = [];
    /// <summary>
    /// Belongs to the latest message; a newer one replaces it without running it.
    /// </summary>
    private Action? _dismiss;

    public List<string> Calls { get; } = [];

    public List<(DialogMessageData Message, DialogTitleData? Title)> Lines { get; } = [];

    public DialogCharacterData? LastCharacter { get; private set; }

    public bool IsVisible { get; private set; }

    public void Dismiss()
    {
        var dismiss = _dismiss;
        // Cleared before the call because the callback may show the next line and store a new one,
        // which clearing afterwards would lose. A second Dismiss then does nothing.
        _dismiss = null;
        dismiss?.Invoke();
    }

    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
    }

    public void FinishCurrentDialog()
    {
    }

    public void Show(Action? callback)
    {
        IsVisible = true;
        Calls.Add("Show");
        callback?.Invoke();
    }

    public void Hide(Action? callback)
    {
        IsVisible = false;
        Calls.Add("Hide");
        callback?.Invoke();
    }

    public void SetBoxData(DialogBoxData boxData) => Calls.Add("Box " + boxData.boxType);

    public void SetBoxOffset(Vector2 offset) => Calls.Add(FormattableString.Invariant($"Offset {offset}"));

    public void SetColors(string colorCode) => Calls.Add("Colors " + colorCode);

    public void ShowExtraImage(string imageName) => Calls.Add("Image " + imageName);

    public void HideExtraImage() => Calls.Add("HideImage");

    public void ShowMessage(DialogMessageData message, DialogTitleData? title, Action? onLineDismissed)
    {
        Lines.Add((message, title));
        _dismiss = onLineDismissed;
    }

    /// <summary>
    /// The box data is not recorded; the line is kept as if it came without any.
    /// </summary>
    public void ShowMessage(DialogMessageData message, DialogTitleData? title, DialogBoxData boxData, Action? onLineDismissed) =>
        ShowMessage(message, title, onLineDismissed);

    public DialogCharacterData? GetActiveCharacterData(string characterId) => _characters.GetValueOrDefault(characterId);

    public void ShowCharacter(DialogCharacterData data)
    {
        _characters[data.characterId] = data;
        LastCharacter = data;
        Calls.Add("Character " + data.characterId + " " + data.expression);
    }

    public void HideCharacter(string characterId, eCharacterAlignment exitAlignment)
    {
        _characters.Remove(characterId);
        Calls.Add("Exit " + characterId + " " + exitAlignment);
    }
}
