/*
 * Holds one zone of BenchModel, with non-null defaults for its references.
 */
namespace Cafe.Modules.Benchmarks;

public sealed class BenchZone
{
    public string id = "";

    public int level;

    public float timeElapsed;

    public List<string> items = [];
}
