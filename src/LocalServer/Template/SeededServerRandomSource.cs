using Cafe.Rules;

namespace Cafe.LocalServer.Template;

/// <summary>The server's chance for a run that must repeat: one seeded generator, shared by the request threads under a lock.</summary>
internal sealed class SeededServerRandomSource : IRandomSource
{
    private readonly Lock _gate = new();
    private readonly Random _random;

    public SeededServerRandomSource(long seed)
    {
        _random = new Random(unchecked((int)seed ^ (int)(seed >> 32)));
    }

    public int NextBelow(int bound)
    {
        if (bound <= 0)
        {
            return 0;
        }

        lock (_gate)
        {
            return _random.Next(bound);
        }
    }
}
