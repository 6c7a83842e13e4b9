/*
 * Holds a finished look: one body, its parts and the traits they were picked with.
 * BindComplementsToBody hangs the parts on the body's bones and spawns what it needs on the way.
 * Despawn returns the scene objects but keeps the look, so it can be bound again, while Dispose
 * also drops the body and parts for good.
 */
namespace Cafe.Domains.People.Randomizer.Views;

internal sealed class PeopleRandomizerViewData : IPeopleRandomizerViewData
{
    private IPeopleRandomizerComplementViewData[] _complements;

    public PeopleRandomizerViewData(
        IPeopleRandomizerBodyViewData body,
        IPeopleRandomizerComplementViewData[] complements,
        string groupId,
        string skinColor,
        eGender gender,
        string? color)
    {
        Body = body ?? throw new ArgumentNullException(nameof(body));
        _complements = complements ?? throw new ArgumentNullException(nameof(complements));
        GroupId = groupId;
        SkinColor = skinColor;
        Gender = gender;
        Color = color;
    }

    public string SkinColor { get; }

    public string? Color { get; }

    public eGender Gender { get; }

    public string GroupId { get; }

    public IPeopleRandomizerBodyViewData? Body { get; private set; }

    public IReadOnlyList<IPeopleRandomizerComplementViewData> Complements => _complements;

    public void BindComplementsToBody()
    {
        if (Body == null || _complements.Length == 0)
        {
            return;
        }

        for (var i = 0; i < _complements.Length; i++)
        {
            var complement = _complements[i];
            // Portrait-only parts are skipped before the slot look-up, since GetBindingSlot reads
            // the body's View and would spawn it.
            if (string.IsNullOrEmpty(complement.Template))
            {
                continue;
            }

            var slot = Body.GetBindingSlot(complement.Slot);
            // A part whose bone is not found is left unbound, and this method does not spawn it.
            if (slot != null)
            {
                complement.BindTo(slot);
            }
        }
    }

    public void Despawn()
    {
        Body?.Despawn();
        for (var i = 0; i < _complements.Length; i++)
        {
            _complements[i].Despawn();
        }
    }

    public void Dispose()
    {
        // Must run before the fields are cleared, as it reaches the scene objects through them.
        Despawn();
        Body = null;
        _complements = [];
    }
}
