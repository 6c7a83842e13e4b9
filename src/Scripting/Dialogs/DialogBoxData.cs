namespace Cafe.Scripting.Dialogs;

/// <summary>Which message-box variant shows; only type 0 lets the full-screen background take taps.</summary>
public sealed class DialogBoxData
{
    public int boxType { get; set; }
}
