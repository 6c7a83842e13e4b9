namespace Cafe.Scripting.Dialogs;

/// <summary>A place on the dialog's stage, also the side a character enters from and leaves to.</summary>
public enum eCharacterAlignment
{
    Left = 0,
    Right = 1,
    Center = 2,
}
