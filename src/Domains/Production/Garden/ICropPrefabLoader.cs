namespace Cafe.Domains.Production.Garden;

/// <summary>One crop's stages on a plot. Unloading hides the stage shown; disposing destroys every stage built.</summary>
public interface ICropPrefabLoader : IDisposable
{
    void Refresh(float progress);

    void Unload();

    bool IsOfType(string cropType);
}
