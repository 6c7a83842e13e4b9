/*
 * Holds the services that loaders share, so a caller of Create gives only the folder, the prefix
 * and the container.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.Templates;

public sealed class PrefabCollectionLoaderFactory(TemplateInstantiator instantiator, ILog log, IStaticBatching? batching = null)
{
    public PrefabCollectionLoader Create(string folderPath, string prefix, SceneObject containerInScene) =>
        new(folderPath, prefix, containerInScene, instantiator, log, batching);
}
