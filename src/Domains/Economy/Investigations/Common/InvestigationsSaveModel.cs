namespace Cafe.Domains.Economy.Investigations.Common;

/// <summary>The investigations that are unlocked or under way; locked idle ones are not written.</summary>
public sealed class InvestigationsSaveModel
{
    public List<InvestigationSaveModel> investigations = new();
}
