using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI.Sprites;

/// <summary>
/// Square cells on texture pages, handed out in order; a new page starts when one is full. Cells are two pixels
/// apart so that filtering never bleeds a neighbour's edge into a sprite.
/// </summary>
public sealed class SpriteAtlas
{
    private const int Gutter = 2;
    private readonly List<UITexture> _pages = new();
    private int _nextCell;

    public SpriteAtlas(int pageSize = 1024, int cellSize = 64)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cellSize, 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, cellSize + (2 * Gutter));
        PageSize = pageSize;
        CellSize = cellSize;
    }

    public int PageSize { get; }

    public int CellSize { get; }

    public IReadOnlyList<UITexture> Pages => _pages;

    private int CellsPerRow => PageSize / (CellSize + (2 * Gutter));

    /// <summary>A fresh cell: the page and the top-left pixel of the cell's inside.</summary>
    public (UITexture Page, int X, int Y) Allocate()
    {
        var perPage = CellsPerRow * CellsPerRow;
        if (_pages.Count == 0 || _nextCell == perPage)
        {
            _pages.Add(new UITexture(PageSize, PageSize));
            _nextCell = 0;
        }

        var stride = CellSize + (2 * Gutter);
        var x = ((_nextCell % CellsPerRow) * stride) + Gutter;
        var y = ((_nextCell / CellsPerRow) * stride) + Gutter;
        _nextCell++;
        return (_pages[^1], x, y);
    }
}
