using Cafe.Engine.Scene;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// The cards under one container: a card is made the first time more are asked for than were ever shown there, and
/// kept for the next lists, so a list of any length reuses what the longest one before it made.
/// </summary>
public sealed class InvestigationCardShelf
{
    private readonly List<InvestigationCardWidget> _made = [];
    private readonly List<InvestigationCardWidget> _shown = [];
    private readonly Func<SceneObject, InvestigationCardWidget> _make;

    public InvestigationCardShelf(SceneObject container, Func<SceneObject, InvestigationCardWidget> make)
    {
        Container = container ?? throw new ArgumentNullException(nameof(container));
        _make = make ?? throw new ArgumentNullException(nameof(make));
    }

    public SceneObject Container { get; }

    /// <summary>The cards shown, in display order.</summary>
    public IReadOnlyList<InvestigationCardWidget> Shown => _shown;

    /// <summary>Every card made so far, shown or waiting.</summary>
    public IReadOnlyList<InvestigationCardWidget> Made => _made;

    public InvestigationCardWidget Spawn(IInvestigationCardUIModel model)
    {
        InvestigationCardWidget card;
        if (_shown.Count < _made.Count)
        {
            card = _made[_shown.Count];
        }
        else
        {
            card = _make(Container);
            card.Initialize();
            _made.Add(card);
        }

        card.Button.SceneObject.Transform.SetSiblingIndex(_shown.Count);
        _shown.Add(card);
        card.Spawn(model);
        return card;
    }

    public void DespawnAll()
    {
        for (var i = 0; i < _made.Count; i++)
        {
            _made[i].Despawn();
        }

        _shown.Clear();
    }

    public void Refresh()
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].RefreshData();
        }
    }

    public void RefreshIndicators()
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].RefreshIndicator();
        }
    }

    public void Tick()
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].Tick();
        }
    }

    public void Dispose()
    {
        for (var i = 0; i < _made.Count; i++)
        {
            _made[i].Dispose();
        }

        _made.Clear();
        _shown.Clear();
    }
}
