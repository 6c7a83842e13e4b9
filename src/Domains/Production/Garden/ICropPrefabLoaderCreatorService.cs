/*
 * Contract for getting the stage loader of one crop under a given scene object.
 */
using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Garden;

public interface ICropPrefabLoaderCreatorService
{
    ICropPrefabLoader CreateAndGetLoader(string cropType, SceneObject parent);
}
