namespace Cafe.Domains.Zones.Common;

/// <summary>Stands for a saved zone whose type tag names no zone record; the zones' loader logs it and skips it.</summary>
public sealed class UnreadableZoneSaveModel : ZoneSaveModel
{
    public string typeTag = string.Empty;
}
