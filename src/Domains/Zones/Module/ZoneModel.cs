using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.Module;

/// <summary>The live state of one zone: its id, its template and its level (0 = not built).</summary>
public class ZoneModel
{
    public ZoneModel(string id, ZoneStaticModel template)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(template);
        this.id = id;
        this.template = template;
    }

    public string id { get; }

    public ZoneStaticModel template { get; }

    public int level { get; set; }

    public float GetBuildDuration(int forLevel) => ZoneLevels.GetValueFromArray(template.buildDuration, forLevel);

    public float GetJobDuration(int forLevel) => ZoneLevels.GetValueFromArray(template.jobDuration, forLevel);
}
