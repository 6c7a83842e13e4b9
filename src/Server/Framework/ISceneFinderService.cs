namespace Cafe.Server.Framework;

public interface ISceneFinderService
{
    /// <summary>The component of the first active object with the tag, injected when asked; null when there is none.</summary>
    T? FindImplementationWithTag<T>(string tag, bool inject)
        where T : class;
}
