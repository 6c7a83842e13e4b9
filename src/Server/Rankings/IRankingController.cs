namespace Cafe.Server.Rankings;

/// <summary>
/// The ranking data shared by the container: the "rankingData" member of the login, registration and ranking-refresh
/// replies is read into it in place. The generic game systems bind a controller with their rankings; the server link
/// asks nothing else of it.
/// </summary>
public interface IRankingController
{
}
