/*
 * Notes the name of each root passed to Combine, in call order, and merges nothing.
 */
using Cafe.Engine.Scene;
using Cafe.Modules.Templates;

namespace Cafe.Modules.Tests.Templates;

public sealed class RecordingBatching : IStaticBatching
{
    public List<string> Combined { get; } = [];

    public void Combine(SceneObject root) => Combined.Add(root.Name);
}
