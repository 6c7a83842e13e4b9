/*
 * Keeps as many dots active under a container as there are pages and paints them: SetNumDots has
 * to run before SelectDot, which only repaints the images gathered by the last count.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Pages;

/// <summary>The row of dots under a page scroll, one per page, the selected one in its page's colour.</summary>
public sealed class PaginationDotsWidget : Component
{
    private readonly List<Image> _dots = [];

    public Transform? _container { get; set; }

    public ISceneObjectTemplate? DotTemplate { get; set; }

    public Sprite? SelectedDot { get; set; }

    public Sprite? UnselectedDot { get; set; }

    public IReadOnlyList<Image> Dots => _dots;

    /// <summary>
    /// Existing children are reused before new ones are made: with 3 children, a count of 5 adds
    /// two from the template, and a later count of 2 only deactivates the last three. Without a
    /// template the row can't grow past the children it has.
    /// </summary>
    public void SetNumDots(int count)
    {
        var container = (_container ?? Transform).SceneObject;
        var existing = container.ChildCount;
        for (var i = 0; i < existing; i++)
        {
            container.GetChild(i).SetActive(i < count);
        }

        if (DotTemplate is { } template)
        {
            for (var i = existing; i < count; i++)
            {
                template.Instantiate(container).SetActive(true);
            }
        }

        _dots.Clear();
        for (var i = 0; i < container.ChildCount; i++)
        {
            var child = container.GetChild(i);
            if (child.ActiveSelf)
            {
                child.GetComponentsInChildren(_dots);
            }
        }
    }

    /// <summary>
    /// An index outside the list leaves every dot unselected and white; a sprite that isn't set
    /// keeps the one the dot already shows.
    /// </summary>
    public void SelectDot(int index, Color color)
    {
        for (var i = 0; i < _dots.Count; i++)
        {
            var selected = i == index;
            _dots[i].Sprite = selected ? SelectedDot ?? _dots[i].Sprite : UnselectedDot ?? _dots[i].Sprite;
            _dots[i].Color = selected ? color : Color.White;
        }
    }
}
