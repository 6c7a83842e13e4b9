using Cafe.Rules;

namespace Cafe.LocalServer.Template;

/// <summary>The server's chance for gacha rolls; requests run on many threads, so it draws from the thread-safe shared generator.</summary>
internal sealed class ServerRandomSource : IRandomSource
{
    public int NextBelow(int bound) => bound <= 0 ? 0 : Random.Shared.Next(bound);
}
