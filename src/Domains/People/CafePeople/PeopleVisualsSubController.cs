/*
 * Holds two looks for a person: the base look, and a skin look made from it while a skin is worn.
 * A change of either first clears the person's view, then disposes the look it showed, so the view
 * is not left holding a disposed one. Skin changes also go to the events emitter, after the new
 * state is in place. LoadSaveModel rebuilds the base look from a record and then puts the skin on;
 * GenerateSaveModel does the reverse.
 */
using Cafe.Modules.Save;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// A person's base look and the skin look worn over it: it swaps them on the person's view, turns the base look
/// into the saved record and back, and reports skin changes.
/// </summary>
public sealed class PeopleVisualsSubController
{
    public const string LegacyGroupPrefix = "default_";

    private readonly RandomizeUseCases _randomizeUseCases;
    private readonly IPeopleSkinsEventsEmitter _skinEventsEmitter;
    private readonly CafePeopleController _controller;
    private string? _skinId;
    /// <summary>
    /// Owned here: disposed when another base look replaces it, and in Dispose.
    /// </summary>
    private IPeopleRandomizerViewData? _baseViewData;
    private IPeopleRandomizerViewData? _skinViewData;
    /// <summary>
    /// The record last built by GenerateSaveModel. Loading does not set it, so the first save after
    /// a load builds a new one.
    /// </summary>
    private CafePeopleVisualSaveModel? _saved;

    public PeopleVisualsSubController(RandomizeUseCases randomizeUseCases, IPeopleSkinsEventsEmitter skinEventsEmitter, CafePeopleController controller)
    {
        _randomizeUseCases = randomizeUseCases ?? throw new ArgumentNullException(nameof(randomizeUseCases));
        _skinEventsEmitter = skinEventsEmitter ?? throw new ArgumentNullException(nameof(skinEventsEmitter));
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    }

    public string? SkinId => _skinId;

    public bool HasSkin => !string.IsNullOrEmpty(_skinId);

    public IPeopleRandomizerViewData? BaseVisualData => _baseViewData;

    /// <summary>
    /// With a skin worn this is the skin's look even when that is null, as after SetSkin without a
    /// base look; the base look does not stand in for it.
    /// </summary>
    public IPeopleRandomizerViewData? VisualData => HasSkin ? _skinViewData : _baseViewData;

    public bool HasVisualData => VisualData != null;

    public void Initialize()
    {
    }

    public void RandomizeBaseVisualData(string visualType) => SetBaseVisualData(_randomizeUseCases.RandomizeFresh(visualType));

    /// <summary>Disposes the previous base look; a view that showed it shows the new one.</summary>
    public void SetBaseVisualData(IPeopleRandomizerViewData? visualData)
    {
        if (ReferenceEquals(visualData, _baseViewData))
        {
            return;
        }

        var previous = _baseViewData;
        _baseViewData = visualData;
        var view = _controller.CafeView;
        // Only a view showing the previous base look is touched; under a skin the change stays out
        // of sight. With no previous look and an empty view both sides are null, which counts as a
        // match, so a first look is shown too.
        if (view != null && !HasSkin && ReferenceEquals(view.VisualData, previous))
        {
            view.ClearVisualData();
            if (visualData != null)
            {
                view.SetVisualData(visualData);
            }
        }

        // Comes last, once the view has let go of it.
        previous?.Dispose();
    }

    /// <summary>
    /// Null or empty takes the skin off; the id already worn does nothing and raises no event.
    /// </summary>
    public void SetSkin(string skinId, bool isFinal)
    {
        if (string.Equals(skinId ?? string.Empty, _skinId ?? string.Empty, StringComparison.Ordinal))
        {
            return;
        }

        if (string.IsNullOrEmpty(skinId))
        {
            RemoveSkin(isFinal);
            return;
        }

        var hadSkin = HasSkin;
        var previousSkin = _skinId ?? string.Empty;
        // Set before the emitter is called, since it finds the wearers of a category through
        // SkinId. The old id is kept above, as it decides between a replaced and an assigned
        // event.
        _skinId = skinId;
        var view = _controller.CafeView;
        var previousLook = _skinViewData;
        if (view != null)
        {
            view.ClearVisualData();
        }

        DisposeSkinLook(previousLook);
        _skinViewData = _baseViewData == null ? null : _randomizeUseCases.GetSkinData(_baseViewData, skinId);
        if (view != null && _skinViewData != null)
        {
            // The skin look takes the base look's place on the view, so the base look is despawned
            // but not disposed: RemoveSkin shows it again.
            _baseViewData?.Despawn();
            view.SetVisualData(_skinViewData);
        }

        if (hadSkin)
        {
            _skinEventsEmitter.OnSkinReplaced(_controller, previousSkin, skinId, isFinal);
        }
        else
        {
            _skinEventsEmitter.OnSkinAssigned(_controller, skinId, isFinal);
        }
    }

    public void RemoveSkin(bool isFinal)
    {
        if (!HasSkin)
        {
            return;
        }

        var removed = _skinId!;
        // Cleared before the event, so the emitter no longer counts this person among the skin's
        // wearers.
        _skinId = null;
        var view = _controller.CafeView;
        view?.ClearVisualData();
        DisposeSkinLook(_skinViewData);
        _skinViewData = null;
        if (view != null && _baseViewData != null)
        {
            view.SetVisualData(_baseViewData);
        }

        _skinEventsEmitter.OnSkinRemoved(_controller, removed, isFinal);
    }

    /// <summary>The base look and the skin worn; the last record again while it still reads as the look (a save's records are only read).</summary>
    public CafePeopleVisualSaveModel GenerateSaveModel()
    {
        // Without a look to describe, the caller gets a blank record, which is not kept for reuse.
        if (!HasVisualData || _baseViewData == null)
        {
            return new CafePeopleVisualSaveModel();
        }

        if (_saved is { } last && ReadsAsLook(last, _baseViewData))
        {
            return last;
        }

        var record = new CafePeopleVisualSaveModel();
        record.skinId = _skinId ?? string.Empty;
        record.groupId = _baseViewData.GroupId;
        record.gender = (int)_baseViewData.Gender;
        record.skinColor = _baseViewData.SkinColor;
        record.bodyId = _baseViewData.Body?.Id ?? string.Empty;
        var complements = _baseViewData.Complements;
        for (var i = 0; i < complements.Count; i++)
        {
            record.complementIds.Add(complements[i].Id);
        }

        _saved = record;
        return record;
    }

    private bool ReadsAsLook(CafePeopleVisualSaveModel last, IPeopleRandomizerViewData look)
    {
        // Each comparison mirrors how GenerateSaveModel fills the field, with null read as empty
        // for the skin and body ids. A field added there needs its check here, or an outdated
        // record would be returned as current.
        if (last.GetType() != typeof(CafePeopleVisualSaveModel)
            || !string.Equals(last.skinId, _skinId ?? string.Empty, StringComparison.Ordinal)
            || !string.Equals(last.groupId, look.GroupId, StringComparison.Ordinal)
            || last.gender != (int)look.Gender
            || !string.Equals(last.skinColor, look.SkinColor, StringComparison.Ordinal)
            || !string.Equals(last.bodyId, look.Body?.Id ?? string.Empty, StringComparison.Ordinal)
            || last.complementIds is not { } ids)
        {
            return false;
        }

        return SaveRecordChecks.SameIds(ids, look.Complements, static complement => complement.Id);
    }

    public void LoadSaveModel(CafePeopleVisualSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        // The record passed in is itself changed by the steps below, not a copy of it.
        saveModel.complementIds ??= [];
        if (string.IsNullOrEmpty(saveModel.groupId))
        {
            saveModel.groupId = Randomizer.Settings.PeopleRandomizerSettings.DefaultGroupId;
            saveModel.complementIds = [.. saveModel.complementIds];
        }
        else if (saveModel.bodyId?.StartsWith(LegacyGroupPrefix, StringComparison.Ordinal) == true)
        {
            // Older saves named every piece with its group; only the prefix itself is cut, so an id without it is kept whole.
            saveModel.bodyId = saveModel.bodyId[LegacyGroupPrefix.Length..];
            // Reached only when the body id had the prefix, yet each piece is tested by itself:
            // "default_hat" becomes "hat", while "hat" and null stay as they are.
            for (var i = 0; i < saveModel.complementIds.Count; i++)
            {
                var id = saveModel.complementIds[i];
                if (id != null && id.StartsWith(LegacyGroupPrefix, StringComparison.Ordinal))
                {
                    saveModel.complementIds[i] = id[LegacyGroupPrefix.Length..];
                }
            }
        }

        // A number that is no defined gender falls back to ANY instead of being cast to a value
        // the enum lacks.
        var gender = Enum.IsDefined((eGender)saveModel.gender) ? (eGender)saveModel.gender : eGender.ANY;
        var request = new RandomizeData(_controller.Model.template.type)
        {
            gender = gender,
            skinColor = saveModel.skinColor,
            bodyId = saveModel.bodyId,
            groupId = saveModel.groupId,
            complementIds = saveModel.complementIds,
        };
        // The base look has to come first, because SetSkin makes the skin look out of it.
        SetBaseVisualData(_randomizeUseCases.Randomize(request));
        if (!string.IsNullOrEmpty(saveModel.skinId))
        {
            SetSkin(saveModel.skinId, true);
        }
    }

    /// <summary>
    /// Raises no skin event and leaves SkinId as it was; only the looks are released.
    /// </summary>
    public void Dispose()
    {
        var view = _controller.CafeView;
        view?.ClearVisualData();
        // Must run while the base look is still set: it is compared with the skin look, and when
        // both are one object it would otherwise be disposed twice.
        DisposeSkinLook(_skinViewData);
        _skinViewData = null;
        _baseViewData?.Dispose();
        _baseViewData = null;
    }

    // A skin the randomizer did not know gives back the base look itself, which must outlive the skin.
    private void DisposeSkinLook(IPeopleRandomizerViewData? look)
    {
        if (look != null && !ReferenceEquals(look, _baseViewData))
        {
            look.Dispose();
        }
    }
}
