using System.Globalization;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// The stock panel over a container's owner: one entry per item (an "Icon" and an "AmountLabel" child), the
/// first entry being the template entry itself and the others its copies. A panel is refreshed at every delivery
/// and pick-up, so the copies it has made are hidden and shown again rather than destroyed, and each amount's text
/// is made once.
/// </summary>
internal sealed class TransferStorageItemsView : Component, ITransferStorageItemsView
{
    public const string NamePrefix = "StorageView_";
    public const string AmountFormat = "x{0}";
    public const string IconChild = "Icon";
    public const string AmountChild = "AmountLabel";

    private readonly List<string> _alwaysVisibleItemIDs = [];
    private readonly List<SceneObject> _spawnedEntries = [];
    private readonly List<SceneObject> _copies = [];
    private readonly Dictionary<int, string> _amountTexts = [];
    private readonly List<string> _entryTexts = [];
    private StorageContainer? _storage;

    /// <summary>Injected.</summary>
    [Inject]
    public IStorageItemIconService? iconService { get; set; }

    /// <summary>Injected; copies of the entry are made from <see cref="entryTemplate"/> when both are there.</summary>
    [Inject(Optional = true)]
    public TemplateInstantiator? templates { get; set; }

    /// <summary>The content path of one entry, for its copies; without it a copy keeps the entry's labels and images only.</summary>
    public string entryTemplate { get; set; } = string.Empty;

    /// <summary>The name of the child that is the entry template.</summary>
    public string entryToCopyName { get; set; } = "Entry";

    public string entriesContainerName { get; set; } = "Entries";

    public string visualsName { get; set; } = "Visuals";

    /// <summary>Space between entries along the panel, in world units.</summary>
    public float entrySpacing { get; set; } = 0.5f;

    /// <summary>The amount texts of the listed entries, in order.</summary>
    public IReadOnlyList<string> EntryTexts => _entryTexts;

    public bool IsShown => Find(visualsName)?.ActiveSelf ?? false;

    public void SetData(StorageContainer storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storage = storage;
        _alwaysVisibleItemIDs.Clear();
        SceneObject.Name = NamePrefix + storage.OwnerId;
    }

    public void Tick(float deltaTime) => FollowBindingPoint();

    public void Refresh()
    {
        var template = Find(entryToCopyName);
        for (var i = _spawnedEntries.Count - 1; i >= 0; i--)
        {
            _spawnedEntries[i].SetActive(false);
        }

        _spawnedEntries.Clear();
        _entryTexts.Clear();
        if (_storage == null || template == null)
        {
            return;
        }

        var container = Find(entriesContainerName)?.Transform ?? template.Transform.Parent ?? Transform;
        var items = _storage.RawData.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var (itemId, amount) = items.GetAt(i);
            if (amount <= 0 && !_alwaysVisibleItemIDs.Contains(itemId))
            {
                continue;
            }

            var entry = _spawnedEntries.Count == 0 ? template : CopyAt(_spawnedEntries.Count - 1, template, container);
            var position = template.Transform.LocalPosition;
            position.X += entrySpacing * _spawnedEntries.Count;
            entry.Transform.LocalPosition = position;
            var text = AmountText(amount);
            if (FindIn(entry, IconChild)?.GetComponent<Image>() is { } image && iconService?.GetItemIcon(itemId) is { } icon)
            {
                image.Sprite = icon;
            }

            // Templates cannot name a label, so the amount child gets its label when first written.
            if (FindIn(entry, AmountChild) is { } amountChild)
            {
                (amountChild.GetOrAddComponent<Label>()).Text = text;
            }

            entry.SetActive(true);
            _spawnedEntries.Add(entry);
            _entryTexts.Add(text);
        }
    }

    public void Show()
    {
        FollowBindingPoint();
        Find(visualsName)?.SetActive(true);
    }

    public void Hide() => Find(visualsName)?.SetActive(false);

    public void SetItemAlwaysVisible(string itemId, bool alwaysVisible)
    {
        if (!alwaysVisible)
        {
            _alwaysVisibleItemIDs.Remove(itemId);
        }
        else if (!_alwaysVisibleItemIDs.Contains(itemId))
        {
            _alwaysVisibleItemIDs.Add(itemId);
        }
    }

    /// <summary>The copy kept at <paramref name="index"/>, made when there is none yet or it was destroyed with its parent.</summary>
    private SceneObject CopyAt(int index, SceneObject template, Transform parent)
    {
        if (index < _copies.Count && _copies[index] is { IsDestroying: false } kept)
        {
            return kept;
        }

        var copy = MakeCopy(template, parent);
        if (index < _copies.Count)
        {
            _copies[index] = copy;
        }
        else
        {
            _copies.Add(copy);
        }

        return copy;
    }

    private string AmountText(int amount)
    {
        if (!_amountTexts.TryGetValue(amount, out var text))
        {
            text = string.Format(CultureInfo.InvariantCulture, AmountFormat, amount);
            _amountTexts.Add(amount, text);
        }

        return text;
    }

    private SceneObject MakeCopy(SceneObject template, Transform parent)
    {
        if (templates != null && entryTemplate.Length > 0)
        {
            var entry = templates.Instantiate(entryTemplate, parent.SceneObject);
            entry.Transform.LocalRotation = template.Transform.LocalRotation;
            entry.Transform.LocalScale = template.Transform.LocalScale;
            return entry;
        }

        return Copy(template, parent);
    }

    private static SceneObject Copy(SceneObject template, Transform parent)
    {
        var copy = new SceneObject(parent.SceneObject, template.Name);
        CloneChildren(template, copy);
        return copy;
    }

    private static void CloneChildren(SceneObject from, SceneObject to)
    {
        to.Transform.LocalScale = from.Transform.LocalScale;
        to.Transform.LocalRotation = from.Transform.LocalRotation;
        for (var i = 0; i < from.ChildCount; i++)
        {
            var child = from.GetChild(i);
            var copy = new SceneObject(to, child.Name);
            copy.Transform.LocalPosition = child.Transform.LocalPosition;
            if (child.GetComponent<Label>() is { } label)
            {
                var copied = copy.AddComponent<Label>();
                copied.FontSize = label.FontSize;
                copied.Color = label.Color;
            }

            if (child.GetComponent<Image>() != null)
            {
                copy.AddComponent<Image>();
            }

            CloneChildren(child, copy);
        }
    }

    private static SceneObject? FindIn(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Name == name)
            {
                return parent.GetChild(i);
            }
        }

        return null;
    }

    private SceneObject? Find(string name) => FindDeep(SceneObject, name);

    private static SceneObject? FindDeep(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name == name)
            {
                return child;
            }

            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void FollowBindingPoint()
    {
        if (_storage?.BindingPoint is { } point)
        {
            Transform.Position = point.Position;
        }
    }
}
