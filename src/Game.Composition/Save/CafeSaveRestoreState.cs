namespace Cafe.Game.Composition.Save;

/// <summary>Set while the loaded root is restored into the domains: saves asked for meanwhile must not read half-restored domains back into it.</summary>
public sealed class CafeSaveRestoreState
{
    public bool IsRestoring { get; set; }
}
