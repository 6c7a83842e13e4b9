/*
 * Pairs one clone, fixed and never null, with the flag MiniPool flips as it hands the clone out
 * and takes it back.
 */
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Pools;

internal sealed class MiniPoolEntry
{
    public MiniPoolEntry(SceneObject instance)
    {
        this.instance = instance ?? throw new ArgumentNullException(nameof(instance));
    }

    public SceneObject instance { get; }

    public bool used { get; set; }
}
