using Cafe.Modules.BuildJobs;
using Newtonsoft.Json;

namespace Cafe.Domains.Zones.Common;

/// <summary>The saved form of one zone: what it is, its level and the build that was running.</summary>
[JsonConverter(typeof(ZoneSaveModelJsonConverter))]
public class ZoneSaveModel
{
    public string id = string.Empty;

    public string templateId = string.Empty;

    public int level;

    public BuildJobSaveModel? buildJob;
}
