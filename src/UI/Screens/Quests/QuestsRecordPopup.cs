using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Models.Quests;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Quests;

/// <summary>
/// Every influencer served so far, one card each; the cards are made again on every show. With none served yet
/// the popup says so in words, rather than show an empty panel.
/// </summary>
public sealed class QuestsRecordPopup : CafeMenu
{
    private readonly Func<RecordInfluencerWidget> _spawn;
    private readonly List<RecordInfluencerWidget> _cards = [];
    private readonly List<RecordInfluencerWidget> _pool = [];
    private IQuestsRecordPopupUIModel? _uiModel;

    public QuestsRecordPopup(UIServices services, Func<RecordInfluencerWidget> spawn)
        : base(services) => _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));

    public IReadOnlyList<RecordInfluencerWidget> Cards => _cards;

    /// <summary>Why the record is empty; shown only while it is.</summary>
    public Label? _emptyLabel { get; set; }

    public void SetData(IQuestsRecordPopupUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        SpawnWidgets();
    }

    public void Refresh() => SpawnWidgets();

    protected override void DisposeInternal()
    {
        DespawnWidgets();
        foreach (var card in _pool)
        {
            card.Dispose();
        }

        _pool.Clear();
        base.DisposeInternal();
    }

    private void SpawnWidgets()
    {
        DespawnWidgets();
        if (_uiModel is null)
        {
            return;
        }

        foreach (var id in _uiModel.CompletedInfluencersIDs)
        {
            RecordInfluencerWidget card;
            if (_pool.Count > 0)
            {
                card = _pool[^1];
                _pool.RemoveAt(_pool.Count - 1);
            }
            else
            {
                card = _spawn();
                card.Initialize();
            }

            card.SceneObject.SetActive(true);
            card.SceneObject.Transform.SetAsLastSibling();
            card.SetData(id);
            _cards.Add(card);
        }

        _emptyLabel?.SceneObject.SetActive(_cards.Count == 0);
    }

    private void DespawnWidgets()
    {
        foreach (var card in _cards)
        {
            card.SceneObject.SetActive(false);
            _pool.Add(card);
        }

        _cards.Clear();
    }
}
