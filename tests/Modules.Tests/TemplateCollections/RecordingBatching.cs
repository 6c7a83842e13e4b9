/*
 * Merges nothing and just notes the name of each root passed to Combine, in call order, for tests
 * to check.
 */
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Modules.Tests.TemplateCollections;

public sealed class RecordingBatching : IStaticBatching
{
    public List<string> Combined { get; } = [];

    public void Combine(SceneObject root) => Combined.Add(root.Name);
}
