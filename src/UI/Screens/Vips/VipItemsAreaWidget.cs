using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

/// <summary>
/// An offer's list of items with their amounts: one item widget per element, made from the template when the
/// list first grows that long and kept, the ones past the list hidden.
/// </summary>
public abstract class VipItemsAreaWidget(IVipsUIModelsService models, Func<SceneObject, (Image Image, Label Amount)> template) : VipCustomAreaWidget(models)
{
    private readonly List<(Image Image, Label Amount)> _items = [];

    public SceneObject? _widgetsContainer { get; set; }

    public int ShownItems { get; private set; }

    protected void Show(IReadOnlyList<IVipItemUIModel> elements)
    {
        ArgumentNullException.ThrowIfNull(elements);
        if (_widgetsContainer is not { } container)
        {
            return;
        }

        while (_items.Count < elements.Count)
        {
            _items.Add(template(container));
        }

        for (var i = 0; i < _items.Count; i++)
        {
            var shown = i < elements.Count;
            _items[i].Image.SceneObject.Parent?.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            _items[i].Image.Sprite = elements[i].Sprite;
            _items[i].Amount.Text = elements[i].Amount.ToString(CultureInfo.InvariantCulture);
        }

        ShownItems = elements.Count;
    }
}
