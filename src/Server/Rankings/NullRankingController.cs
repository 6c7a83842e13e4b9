namespace Cafe.Server.Rankings;

/// <summary>The ranking data until the generic game systems bind theirs: a reply's rankings have nowhere to go and are dropped.</summary>
public sealed class NullRankingController : IRankingController
{
}
