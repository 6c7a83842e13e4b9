namespace Cafe.Domains.Production.Garden;

internal interface ICropPrefabLoader
{
    void Refresh(float progress);

    void Unload();

    bool IsOfType(string cropType);
}
