namespace Cafe.Scripting.Dialogs;

/// <summary>Where a title stands over the message box.</summary>
public enum eAlignment
{
    Left = 0,
    Right = 1,
    Center = 2,
}
