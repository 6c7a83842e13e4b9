/*
 * Supplies the services a SubFSMLoader needs, so callers pass only folder, prefix and container;
 * each Create builds a separate loader.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.StateMachines;

public sealed class SubFSMLoaderFactory(TemplateInstantiator instantiator, ILog log)
{
    public SubFSMLoader Create(string folderPath, string prefix, SceneObject container) =>
        new(folderPath, prefix, container, instantiator, log);
}
