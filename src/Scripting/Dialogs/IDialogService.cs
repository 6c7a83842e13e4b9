/*
 * Lets scripts show lines, characters and pictures without holding the popup, with callbacks
 * marking when each step is over.
 */
using System.Numerics;

namespace Cafe.Scripting.Dialogs;

/// <summary>The one way to the dialog popup.</summary>
public interface IDialogService
{
    bool IsVisible { get; }

    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    void FinishCurrentDialog();

    void Show(Action? callback);

    void Hide(Action? callback);

    void SetBoxData(DialogBoxData boxData);

    void SetBoxOffset(Vector2 offset);

    void SetColors(string colorCode);

    void ShowExtraImage(string imageName);

    void HideExtraImage();

    /// <summary>
    /// The callback runs once, when the line is dismissed; showing another message first replaces
    /// it.
    /// </summary>
    void ShowMessage(DialogMessageData message, DialogTitleData? title, Action? onLineDismissed);

    void ShowMessage(DialogMessageData message, DialogTitleData? title, DialogBoxData boxData, Action? onLineDismissed);

    /// <summary>
    /// Null for a character not shown, or already hidden.
    /// </summary>
    DialogCharacterData? GetActiveCharacterData(string characterId);

    void ShowCharacter(DialogCharacterData data);

    void HideCharacter(string characterId, eCharacterAlignment exitAlignment);
}
