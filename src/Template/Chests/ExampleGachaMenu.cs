/*
 * Builds a small prize panel and fills it with one view per prize it can show. Build must run
 * first, because it creates the grid and the placeholder the views are attached to.
 * AssociatePrizes then picks a builder by prize type; icons add up in the grid, while a new
 * character replaces the one shown before. Clear destroys the views but leaves the panel, so the
 * same menu can be filled again.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Server.Template;
using Cafe.Template.Samples;

namespace Cafe.Template.Chests;

/// <summary>The sample prize screen: resource prizes as icons in a grid, a character prize under its placeholder.</summary>
public sealed class ExampleGachaMenu
{
    /// <summary>
    /// Decides which prize types are shown: a type without an entry here is skipped by
    /// AssociatePrizes.
    /// </summary>
    private readonly Dictionary<GachaType, Func<GachaPrizesModel, GachaPrizeView>> _builders = new();
    private readonly List<IconGachaView> _icons = new();
    private readonly SampleWidgets _widgets;
    private readonly SpriteRegistry _sprites;
    /// <summary>
    /// May be null; a character view then logs its prize as missing instead of showing it.
    /// </summary>
    private readonly TemplateInstantiator? _templates;
    private readonly ILog _log;
    /// <summary>
    /// Null until Build has run, as is the placeholder below.
    /// </summary>
    private RectTransform _grid = null!;
    private SceneObject _placeholder = null!;

    public ExampleGachaMenu(SampleWidgets widgets, SpriteRegistry sprites, TemplateInstantiator? templates, ILog log)
    {
        _widgets = widgets;
        _sprites = sprites;
        _templates = templates;
        _log = log;
        _builders[GachaType.RESOURCES] = BuildIcon;
        _builders[GachaType.CHARACTERS] = BuildCharacter;
    }

    public IReadOnlyList<IconGachaView> Icons => _icons;

    public CharacterGachaView? Character { get; private set; }

    public void Build(RectTransform parent)
    {
        var panel = _widgets.Panel(parent, "GachaMenu", SampleWidgets.Paper).RectTransform;
        panel.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 260f));
        _grid = SampleWidgets.Area(panel, "Icons", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).Stretch(16f, 16f, 16f, 16f);
        var layout = _grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(96f, 110f);
        layout.Spacing = new Vector2(10f, 10f);
        // A child of the panel rather than of the grid, so the character is not laid out as one of
        // the icon cells.
        _placeholder = new SceneObject(panel.SceneObject, "CharacterPlaceholder");
    }

    /// <summary>Shows each prize with the view of its type; prizes of other types are not shown.</summary>
    public void AssociatePrizes(IEnumerable<GachaPrizesModel> prizes)
    {
        ArgumentNullException.ThrowIfNull(prizes);
        foreach (var prize in prizes)
        {
            if (_builders.TryGetValue(prize.Type(), out var build))
            {
                // The returned view is not needed here, since each builder records its own in the
                // list or in Character.
                build(prize);
            }
        }
    }

    public void Clear()
    {
        // The scene objects are destroyed before the list is emptied, because the list is what
        // leads to them.
        foreach (var icon in _icons)
        {
            icon.SceneObject.Destroy();
        }

        _icons.Clear();
        Character?.SceneObject.Destroy();
        // Forgetting the view keeps the next BuildCharacter or Clear from destroying it a second
        // time.
        Character = null;
    }

    private GachaPrizeView BuildIcon(GachaPrizesModel prize)
    {
        // The name counts from the icons already held, so the first cell after a Clear is "Prize
        // 0" again.
        var cell = _widgets.Panel(_grid, "Prize " + _icons.Count, SampleWidgets.Slot);
        var image = SampleWidgets.Graphic<Image>(cell.RectTransform, "Icon");
        image.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(64f, 64f));
        var value = SampleWidgets.Text(cell.RectTransform, "Value", string.Empty, 18f, SampleWidgets.Ink, TextAnchor.LowerCenter);
        value.RectTransform.Stretch(4f, 6f, 4f, 4f);
        var view = cell.SceneObject.AddComponent<IconGachaView>();
        // The view gets its image, text, sprites and log before Setup, which is the step that puts
        // the prize on screen.
        view.imgHolder = image;
        view.valueText = value;
        view.Sprites = _sprites;
        view.Log = _log;
        view.Setup(prize);
        _icons.Add(view);
        return view;
    }

    private GachaPrizeView BuildCharacter(GachaPrizesModel prize)
    {
        // Only one character is shown at a time: with two character prizes in a set, the later one
        // stays.
        Character?.SceneObject.Destroy();
        var holder = new SceneObject(_placeholder, "Character");
        var view = holder.AddComponent<CharacterGachaView>();
        // Must be set before Setup, which shows the prize at once and needs the instantiator to
        // build its template.
        view.Templates = _templates;
        view.Log = _log;
        view.Setup(prize);
        Character = view;
        return view;
    }
}
