/*
 * Keeps a list of item ids in step with the container and passes show, hide and always-visible
 * flags to one pooled view. Initialize comes first, since it borrows the view and enables the
 * indicators; without a view the calls to it are skipped. Refresh then syncs the ids and shows or
 * hides the panel as ShouldBeVisible answers. Dispose returns the view, after which Initialize may
 * borrow another.
 */
namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// Decides whether an owner's stock panel shows and which items it lists even at zero. The owner drives it:
/// initialised when made, refreshed when the container changes, switched with the world indicators.
/// </summary>
public sealed class StorageDisplayerSubController
{
    private readonly StorageContainer _storage;
    private readonly ITransferStorageItemsViewsPool _pool;
    private readonly List<string> _visibleItemIDs = [];
    private ITransferStorageItemsView? _view;
    private bool _isVisiblenWhenEmpty;
    private Func<bool>? _visibilityCondition;

    public StorageDisplayerSubController(StorageContainer storage, ITransferStorageItemsViewsPool pool)
    {
        _storage = storage ?? throw new ArgumentNullException(nameof(storage));
        _pool = pool ?? throw new ArgumentNullException(nameof(pool));
    }

    public delegate StorageDisplayerSubController Factory(StorageContainer storage);

    public bool WorldIndicatorsEnabled { get; private set; }

    public IReadOnlyList<string> VisibleItemIDs => _visibleItemIDs;

    public ITransferStorageItemsView? View => _view;

    /// <summary>
    /// The value is kept even without a view. A view already borrowed gets it for the ids listed so
    /// far; ids listed later get it in AddVisibleItem.
    /// </summary>
    public bool IsVisibleWhenEmpty
    {
        get => _isVisiblenWhenEmpty;
        set
        {
            _isVisiblenWhenEmpty = value;
            if (_view == null)
            {
                return;
            }

            for (var i = 0; i < _visibleItemIDs.Count; i++)
            {
                _view.SetItemAlwaysVisible(_visibleItemIDs[i], value);
            }
        }
    }

    public void Initialize()
    {
        WorldIndicatorsEnabled = true;
        _view ??= _pool.Spawn();
        _view.SetData(_storage);
        // Stays hidden until a Refresh finds a reason to show it.
        _view.Hide();
    }

    public void Dispose()
    {
        if (_view != null)
        {
            _pool.Despawn(_view);
        }

        _visibleItemIDs.Clear();
        // Forgotten so that a second Dispose despawns nothing and a later Initialize spawns again.
        _view = null;
    }

    public void Tick(float deltaTime) => _view?.Tick(deltaTime);

    public void AddVisibleItem(string itemId)
    {
        if (_visibleItemIDs.Contains(itemId))
        {
            return;
        }

        _visibleItemIDs.Add(itemId);
        if (_isVisiblenWhenEmpty)
        {
            _view?.SetItemAlwaysVisible(itemId, true);
        }

        _view?.Refresh();
    }

    public void RemoveVisibleItem(string itemId)
    {
        _visibleItemIDs.Remove(itemId);
        _view?.SetItemAlwaysVisible(itemId, false);
    }

    public void Refresh()
    {
        // Walks backwards because RemoveVisibleItem shortens the list at the current index.
        for (var i = _visibleItemIDs.Count - 1; i >= 0; i--)
        {
            if (!_storage.Knows(_visibleItemIDs[i]))
            {
                RemoveVisibleItem(_visibleItemIDs[i]);
            }
        }

        foreach (var itemId in _storage.ItemTypes)
        {
            AddVisibleItem(itemId);
        }

        if (ShouldBeVisible())
        {
            _view?.Show();
            _view?.Refresh();
        }
        else
        {
            _view?.Hide();
        }
    }

    /// <summary>
    /// The indicators switch and the condition can each veto. After that, either being visible when
    /// empty or one listed item with at least 1 in stock is enough; items known only at 0 leave the
    /// panel hidden.
    /// </summary>
    public bool ShouldBeVisible()
    {
        if (!WorldIndicatorsEnabled)
        {
            return false;
        }

        if (_visibilityCondition != null && !_visibilityCondition())
        {
            return false;
        }

        if (_isVisiblenWhenEmpty)
        {
            return true;
        }

        for (var i = 0; i < _visibleItemIDs.Count; i++)
        {
            if (_storage.RawData.GetItemAmount(_visibleItemIDs[i]) >= 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Only stored here; the panel follows it at the next Refresh.
    /// </summary>
    public void SetVisibilityCondition(Func<bool> condition) => _visibilityCondition = condition;

    public void RemoveVisibilityCondition() => _visibilityCondition = null;

    public void EnableWorldIndicators()
    {
        WorldIndicatorsEnabled = true;
        Refresh();
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        Refresh();
    }
}
