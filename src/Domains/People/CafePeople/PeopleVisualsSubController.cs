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
    private IPeopleRandomizerViewData? _baseViewData;
    private IPeopleRandomizerViewData? _skinViewData;

    public PeopleVisualsSubController(RandomizeUseCases randomizeUseCases, IPeopleSkinsEventsEmitter skinEventsEmitter, CafePeopleController controller)
    {
        _randomizeUseCases = randomizeUseCases ?? throw new ArgumentNullException(nameof(randomizeUseCases));
        _skinEventsEmitter = skinEventsEmitter ?? throw new ArgumentNullException(nameof(skinEventsEmitter));
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    }

    public string? SkinId => _skinId;

    public bool HasSkin => !string.IsNullOrEmpty(_skinId);

    public IPeopleRandomizerViewData? BaseVisualData => _baseViewData;

    public IPeopleRandomizerViewData? VisualData => HasSkin ? _skinViewData : _baseViewData;

    public bool HasVisualData => VisualData != null;

    public void Initialize()
    {
    }

    public void RandomizeBaseVisualData(string visualType) => SetBaseVisualData(_randomizeUseCases.Randomize(new RandomizeData(visualType)));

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
        if (view != null && !HasSkin && ReferenceEquals(view.VisualData, previous))
        {
            view.ClearVisualData();
            if (visualData != null)
            {
                view.SetVisualData(visualData);
            }
        }

        previous?.Dispose();
    }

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

    public CafePeopleVisualSaveModel GenerateSaveModel()
    {
        var record = new CafePeopleVisualSaveModel();
        if (!HasVisualData || _baseViewData == null)
        {
            return record;
        }

        record.skinId = _skinId ?? string.Empty;
        record.groupId = _baseViewData.GroupId;
        record.gender = (int)_baseViewData.Gender;
        record.skinColor = _baseViewData.SkinColor;
        record.bodyId = _baseViewData.Body?.Id ?? string.Empty;
        foreach (var complement in _baseViewData.Complements)
        {
            record.complementIds.Add(complement.Id);
        }

        return record;
    }

    public void LoadSaveModel(CafePeopleVisualSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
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
            for (var i = 0; i < saveModel.complementIds.Count; i++)
            {
                var id = saveModel.complementIds[i];
                if (id != null && id.StartsWith(LegacyGroupPrefix, StringComparison.Ordinal))
                {
                    saveModel.complementIds[i] = id[LegacyGroupPrefix.Length..];
                }
            }
        }

        var gender = Enum.IsDefined((eGender)saveModel.gender) ? (eGender)saveModel.gender : eGender.ANY;
        var request = new RandomizeData(_controller.Model.template.type)
        {
            gender = gender,
            skinColor = saveModel.skinColor,
            bodyId = saveModel.bodyId,
            groupId = saveModel.groupId,
            complementIds = saveModel.complementIds,
        };
        SetBaseVisualData(_randomizeUseCases.Randomize(request));
        if (!string.IsNullOrEmpty(saveModel.skinId))
        {
            SetSkin(saveModel.skinId, true);
        }
    }

    public void Dispose()
    {
        var view = _controller.CafeView;
        view?.ClearVisualData();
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
