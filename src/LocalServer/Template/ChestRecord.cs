namespace Cafe.LocalServer.Template;

/// <summary>A chest a player holds; the opening window is set while it opens.</summary>
internal sealed record ChestRecord(string Id, string TemplateId, string Arena, bool Free, long? StartOpen, long? FinishOpen)
{
    public bool IsOpening => StartOpen is not null && FinishOpen is not null;
}
