/*
 * Separates DialogService from the popup it drives: calls go down through the methods, and taps
 * and closing come back as events. Initialize precedes the rest.
 */
using System.Numerics;

namespace Cafe.Scripting.Dialogs;

public interface IDialogPopup
{
    event Action? OnLineDismissed;

    event Action? OnClose;

    event Action? OnLineFinishedDisplaying;

    bool IsVisible { get; }

    bool IsChangingVisibility { get; }

    void Initialize();

    void Dispose();

    void SubscribeToEvents();

    void UnSubscribeToEvents();

    /// <summary>
    /// The callback runs when the popup is fully shown, or at once if it already was.
    /// </summary>
    void Show(Action? callback);

    void ShowMessage(DialogMessageData message, DialogTitleData? title);

    void ShowMessage(DialogMessageData message, DialogTitleData? title, DialogBoxData boxData);

    void ShowCharacter(DialogCharacterData data);

    void HideCharacter(string characterId, eCharacterAlignment exitAlignment);

    void ShowExtraImage(string imageName);

    void SetDialogBoxData(DialogBoxData boxData);

    void SetDialogBoxOffset(Vector2 offset);

    void SetColors(string colorCode);

    void HideExtraImage();

    void Hide(Action? callback);
}
