using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Lists;
using Cafe.UI.Common;

namespace Cafe.Template.Gameplay;

/// <summary>The sample level list: a thousand levels in a recycling list, built once, each row 100 units high.</summary>
public sealed class LevelMenu : SampleMenu, IRecyclingListDataSource
{
    public const int LevelCount = 1000;
    public const float CellHeight = 100f;

    private readonly List<LevelData> _levels = new();
    private readonly Func<SceneObject, LevelCellView> _makeCell;
    private bool _built;

    /// <param name="makeCell">Makes a new, empty level cell under the list's content; cells are reused after that.</param>
    public LevelMenu(UIServices services, Func<SceneObject, LevelCellView> makeCell)
        : base(services) => _makeCell = makeCell ?? throw new ArgumentNullException(nameof(makeCell));

    public RecyclingScrollList? _scroller { get; set; }

    /// <summary>Where a pressed level cell goes: the kernel's scene change, by scene id.</summary>
    public Action<int>? EnterScene { get; set; }

    public IReadOnlyList<LevelData> Levels => _levels;

    public int GetItemCount(RecyclingScrollList list) => _levels.Count;

    public float GetCellHeight(RecyclingScrollList list, int index) => CellHeight;

    public RecyclingCell GetCell(RecyclingScrollList list, int index)
    {
        var cell = list.DequeueCell(LevelCellView.Identifier) as LevelCellView
            ?? _makeCell(list.ScrollRect?.Content?.SceneObject ?? list.SceneObject);
        cell.EnterScene = EnterScene;
        cell.Show(_levels[index]);
        return cell;
    }

    protected override void InitializeInternal()
    {
        if (_built)
        {
            return;
        }

        _built = true;
        for (var i = 0; i < LevelCount; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            _levels.Add(new LevelData { Id = index, text = "Level " + index });
        }

        if (_scroller is { } scroller)
        {
            scroller.DataSource = this;
            scroller.ReloadData();
        }
    }
}
