namespace Cafe.Domains.Production.Garden;

public interface ICropPrefabLoader
{
    void Refresh(float progress);

    void Unload();

    bool IsOfType(string cropType);
}
