using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Models.Research;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Research;

/// <summary>One category of innovations: its title over its cards, in the order they came in.</summary>
public sealed class InvestigationCategoryWidget : BaseWidget
{
    public const string NameSuffix = "_CATEGORY_NAME";

    private readonly UIServices _services;
    private readonly InvestigationCardShelf _shelf;

    public InvestigationCategoryWidget(UIServices services, InvestigationCardShelf shelf)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _shelf = shelf ?? throw new ArgumentNullException(nameof(shelf));
    }

    public Label? _nameLabel { get; set; }

    public string Category { get; private set; } = string.Empty;

    public IReadOnlyList<InvestigationCardWidget> CardWidgets => _shelf.Shown;

    /// <summary>The object the cards stand in, which a focus scrolls to.</summary>
    public Engine.Scene.SceneObject CardsContainer => _shelf.Container;

    public void SetData(string category, IReadOnlyList<IInvestigationCardUIModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        Category = category ?? string.Empty;
        if (_nameLabel is { } label)
        {
            label.Text = _services.Text(Category.ToUpperInvariant() + NameSuffix, "UI");
        }

        _shelf.DespawnAll();
        for (var i = 0; i < models.Count; i++)
        {
            _shelf.Spawn(models[i]);
        }
    }

    public void Despawn() => _shelf.DespawnAll();

    public void Refresh() => _shelf.Refresh();

    public void RefreshIndicators() => _shelf.RefreshIndicators();

    protected override void DisposeInternal() => _shelf.Dispose();

    // The category's running card counts down every frame, unlike the flat lists.
    protected override void TickInternal(float deltaTime) => _shelf.Tick();
}
