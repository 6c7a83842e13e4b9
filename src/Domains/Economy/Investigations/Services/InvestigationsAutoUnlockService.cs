using System.Globalization;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>
/// Opens what needs no player: initial investigations and initial zones whose requirements are met, pass after pass
/// while a pass opens something. A zone already at level 1 or more (even under an unbuilt parent) or under
/// construction is left alone, and a pass counts a zone only when its level rose, so a zone that cannot rise never
/// keeps the passes going; a cap on the passes ends even data that would.
/// </summary>
internal sealed class InvestigationsAutoUnlockService(
    IRequirementsSystem requirements,
    IZonesSystem zones,
    IInvestigationsSystem investigations,
    ILog log) : IInvestigationsAutoUnlockService
{
    private const string LogTag = "#INVESTIGATIONS#";

    private readonly List<IInvestigation> _candidates = [];
    private bool _started;

    public void UnlockAuto()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        try
        {
            var maxPasses = investigations.AllInvestigations.Count + zones.Zones.Count + 1;
            var passes = 0;
            while (RunPass())
            {
                if (++passes >= maxPasses)
                {
                    log.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "automatic unlock stopped after {0} passes that all changed something", passes));
                    break;
                }
            }
        }
        finally
        {
            _started = false;
        }
    }

    private bool RunPass()
    {
        var changed = false;

        // Unlocks below can change what is available, so the walk reads a copy taken as the pass begins.
        _candidates.Clear();
        foreach (var investigation in investigations.AvailableInvestigations)
        {
            _candidates.Add(investigation);
        }

        for (var i = 0; i < _candidates.Count; i++)
        {
            var investigation = _candidates[i];
            var id = investigation.Id;
            if (investigation.IsUnlocked || !investigation.StaticModel.Initial || requirements.IsLockedByCity(id, 1)
                || requirements.HasPendingLevelRequirements(id, 1))
            {
                continue;
            }

            if (investigations.TryFinishInvestigation(id))
            {
                log.Info(LogTag, "investigation with id = " + id + " investigated automatically");
                changed = true;
            }
        }

        var all = zones.Find(static _ => true);
        for (var i = 0; i < all.Count; i++)
        {
            changed |= TryBuild(all[i]);
        }

        _candidates.Clear();
        return changed;
    }

    private bool TryBuild(ZoneController zone)
    {
        if (zone.Model.level >= 1 || zone.Build.IsBuilding)
        {
            return false;
        }

        if (zone.Model is not CafeZoneModel { StaticModel.Initial: true } || requirements.HasPendingLevelRequirements(zone.Model.id, 1))
        {
            return false;
        }

        var before = zone.Model.level;
        zone.Build.LevelUp();
        if (zone.Build.IsBuilding)
        {
            zone.Build.FinishBuildingProcess();
        }

        if (zone.Model.level <= before)
        {
            return false;
        }

        log.Info(LogTag, "zone with id = " + zone.Model.id + " built automatically");
        return true;
    }
}
