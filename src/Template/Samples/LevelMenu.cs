/*
 * Supplies the entries, the cell count and one fixed cell height for a level list. The first
 * Initialize adds texts from "Level 0" to "Level 999"; a second call returns early, which keeps
 * the list from growing to 2000. Before it the count is 0.
 */
namespace Cafe.Template.Samples;

/// <summary>The sample level list: a thousand levels, built once, each cell 100 units high.</summary>
public sealed class LevelMenu
{
    public const int LevelCount = 1000;
    public const float CellHeight = 100f;

    private readonly List<LevelData> _levels = new();
    private bool _initialized;

    public IReadOnlyList<LevelData> Levels => _levels;

    public int NumberOfCells => _levels.Count;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        for (var i = 0; i < LevelCount; i++)
        {
            _levels.Add(new LevelData { text = "Level " + i.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        }
    }

    public float GetCellViewSize(int dataIndex) => CellHeight;
}
