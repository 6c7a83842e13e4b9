/*
 * Owns the two jar controllers, from Initialize, which makes them empty, to Dispose, which drops
 * them. Callers reach a jar by id through GetTipJar, which finds nothing outside that span.
 */
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Module;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.TipJars.Services;

internal sealed class TipJarSystem(ITipJarViewsFinder views, ITipJarCurrencyService currency, IJarEventListener listener, ILog log) : ITipJarSystem
{

    /// <summary>
    /// Qualified with Common because the TipJarIds property below hides the class of the same name.
    /// </summary>
    private static readonly IReadOnlyList<string> Ids = [Common.TipJarIds.ROOM_TIP_ID, Common.TipJarIds.PARKING_TIP_ID];

    private Dictionary<string, TipJarController>? jars;

    public IReadOnlyList<string> TipJarIds => Ids;

    /// <summary>
    /// Calling it again replaces both controllers with empty ones, so saved amounts have to be
    /// loaded afterwards.
    /// </summary>
    public void Initialize()
    {
        jars = new Dictionary<string, TipJarController>(StringComparer.Ordinal);
        for (var i = 0; i < Ids.Count; i++)
        {
            var jar = new TipJarController(Ids[i], views, currency, listener, log);
            jar.Initialize();
            jars[Ids[i]] = jar;
        }
    }

    public void Dispose()
    {
        if (jars is null)
        {
            return;
        }

        foreach (var jar in jars.Values)
        {
            jar.Dispose();
        }

        jars.Clear();
        jars = null;
    }

    public ITipJarController? GetTipJar(string id)
    {
        // The null check comes first because a dictionary lookup throws on a null key; a null id
        // ends in the logged error instead.
        if (id is not null && jars is not null && jars.TryGetValue(id, out var jar))
        {
            return jar;
        }

        log.Error("#TIPJAR#", "could not find tipjar with id = " + id);
        return null;
    }
}
