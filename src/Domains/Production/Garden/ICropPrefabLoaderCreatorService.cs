using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Garden;

internal interface ICropPrefabLoaderCreatorService
{
    ICropPrefabLoader CreateAndGetLoader(string cropType, SceneObject parent);
}
