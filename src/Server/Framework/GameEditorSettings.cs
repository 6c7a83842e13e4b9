namespace Cafe.Server.Framework;

/// <summary>The settings of the in-game debug editor overlay; nothing else of it is used here.</summary>
public sealed class GameEditorSettings
{
    public bool enabled { get; set; }
}
