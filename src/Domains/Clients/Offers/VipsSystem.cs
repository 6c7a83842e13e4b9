/*
 * Owns the list the factory builds: Initialize fills and starts it, Tick advances it, lookups
 * search it and Dispose empties it.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Offers.Secondary;

namespace Cafe.Domains.Clients.Offers;

/// <summary>The offers, ticked in order while no tutorial runs.</summary>
internal sealed class VipsSystem(IVipsFactory factory, IVipsTutorialsService tutorials) : IVipsSystem
{
    private List<IVipController> _vips = [];

    public IReadOnlyList<IVipController> Vips => _vips;

    public void Initialize()
    {
        _vips = factory.CreateVips();
        foreach (var vip in _vips)
        {
            vip.Initialize();
        }
    }

    public void Dispose()
    {
        foreach (var vip in _vips)
        {
            vip.Dispose();
        }

        _vips = [];
    }

    public void Tick(float deltaTime)
    {
        // The skipped delta is not stored, so time spent in a tutorial is never made up later.
        if (tutorials.IsAnyTutorialRunning)
        {
            return;
        }

        // The field and its count are read again each pass, so a Dispose during an offer's tick
        // ends the loop.
        for (var i = 0; i < _vips.Count; i++)
        {
            _vips[i].Tick(deltaTime);
        }
    }

    public IVipController? GetVip(string vipId) => _vips.FirstOrDefault(v => v.Id == vipId);

    public T? GetVip<T>()
        where T : class, IVipController => _vips.OfType<T>().FirstOrDefault();
}
