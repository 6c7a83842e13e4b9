using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Economy.News.Primary;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// A candidate is marked new under its person id, which a reload changes. The save notes, per draft slot, the id
/// its candidate was marked under; after the news are restored, those ids are dropped and the restored candidates
/// take over their new marks, so old ids never pile up in the news across reloads.
/// </summary>
public sealed class CandidateNews(IEmployeeDraftSystem draft, INewsService news)
{
    private readonly List<bool> _wasNew = [];

    /// <summary>Notes on each record the id its slot's candidate is marked under.</summary>
    public void Stamp(IReadOnlyList<EmployeeDraftSlotSaveModel> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        var slots = draft.Slots;
        for (var i = 0; i < records.Count && i < slots.Count; i++)
        {
            records[i].newsId = slots[i].State == eEmployeeDraftSlotState.WITH_CANDIDATE && slots[i].Employee is { } candidate
                ? CandidateNewsId.Of(candidate)
                : null;
        }
    }

    /// <summary>
    /// After the news are loaded: every saved candidate id leaves the news, then each restored candidate whose old id
    /// was new is marked new under its own id. Two passes, as a new id may be an old id of another slot.
    /// </summary>
    public void CarryOver(IReadOnlyList<EmployeeDraftSlotSaveModel>? records)
    {
        if (records is null)
        {
            return;
        }

        var service = news;
        _wasNew.Clear();
        for (var i = 0; i < records.Count; i++)
        {
            var old = records[i]?.newsId;
            _wasNew.Add(!string.IsNullOrEmpty(old) && service.IsNew(old));
            if (!string.IsNullOrEmpty(old))
            {
                service.Forget(old);
            }
        }

        var slots = draft.Slots;
        for (var i = 0; i < _wasNew.Count && i < slots.Count; i++)
        {
            if (_wasNew[i] && slots[i].State == eEmployeeDraftSlotState.WITH_CANDIDATE && slots[i].Employee is { } candidate)
            {
                service.RegisterAsNew(CandidateNewsId.Of(candidate));
            }
        }
    }
}
