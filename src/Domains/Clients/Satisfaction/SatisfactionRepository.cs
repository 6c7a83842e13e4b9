using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>
/// The satisfaction tables as models, built on first use and kept for the scene's life. The content check
/// refuses an empty parameters table; should one get here anyway, clients get a neutral range rather than a crash.
/// </summary>
internal sealed class SatisfactionRepository(CafeGameStaticModel staticModel, ILog log) : ISatisfactionRepository
{
    private static readonly SatisfactionParametersStaticModel Neutral = new(string.Empty, string.Empty, 0, 100, 50, 50, 25, 75);

    private List<SatisfactionParametersStaticModel>? _parameters;
    private Dictionary<string, SatisfactionEventStaticModel>? _events;

    public SatisfactionParametersStaticModel GetParametersForCity(string cityId)
    {
        var parameters = _parameters ??= BuildParameters();
        for (var i = 0; i < parameters.Count; i++)
        {
            if (string.Equals(parameters[i].CityId, cityId, StringComparison.Ordinal))
            {
                return parameters[i];
            }
        }

        if (parameters.Count == 0)
        {
            log.Error(ClientsLog.TAG, "the satisfaction parameters table is empty; clients use a neutral range");
            return Neutral;
        }

        log.Warning(ClientsLog.TAG, "could not find parameters for city with id = " + cityId + ", returning first entry");
        return parameters[0];
    }

    public SatisfactionEventStaticModel? GetEvent(string id)
    {
        var events = _events ??= BuildEvents();
        if (events.TryGetValue(id, out var found))
        {
            return found;
        }

        log.Warning(ClientsLog.TAG, "could not find event with id = " + id);
        return null;
    }

    private List<SatisfactionParametersStaticModel> BuildParameters()
    {
        var list = new List<SatisfactionParametersStaticModel>();
        foreach (var row in staticModel.satisfactionParameters.Values)
        {
            if (row != null)
            {
                list.Add(SatisfactionParametersStaticModel.From(row));
            }
        }

        return list;
    }

    private Dictionary<string, SatisfactionEventStaticModel> BuildEvents()
    {
        var events = new Dictionary<string, SatisfactionEventStaticModel>(StringComparer.Ordinal);
        foreach (var row in staticModel.satisfactionEvents.Values)
        {
            // Rows are keyed by id in the table already; the first of two rows claiming one id is kept.
            if (row != null)
            {
                events.TryAdd(row.id, SatisfactionEventStaticModel.From(row));
            }
        }

        return events;
    }
}
