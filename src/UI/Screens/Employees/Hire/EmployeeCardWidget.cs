using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Employees;
using Cafe.UI.Pages;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>
/// What every hiring card shows alike: the name, the job, the rarity with its colour, the traits and the portrait.
/// The card is a page of the hire menu's paged scroll: the selected one stands full size on its selected
/// background, shows the candidate's rendered figure and is no longer new; the others shrink back while the pages
/// move.
/// </summary>
public abstract class EmployeeCardWidget : BaseWidget, IPaginationScrollElementHandler
{
    private Tweener<float>? _scaleTween;

    public Label? _nameLabel { get; set; }

    /// <summary>The job the candidate is hired for.</summary>
    public Label? _jobLabel { get; set; }

    public EmployeeRarityWidget? _rarityWidget { get; set; }

    public TraitsPoolWidget? _poolWidget { get; set; }

    public Image? _rarityBG { get; set; }

    public PortraitWidget? _portrait { get; set; }

    public Indicator? _indicator { get; set; }

    public float _unselectedScale { get; set; } = 0.9f;

    public float _transitionDuration { get; set; } = 0.1f;

    public Image? _background { get; set; }

    public Color _selectedBGColor { get; set; } = Color.White;

    public Color _unselectedBGColor { get; set; } = Color.White;

    public Color _selectedDotColor { get; set; } = Color.White;

    /// <summary>Injected: the new-element badges.</summary>
    public IUINewsService? _newsService { get; set; }

    /// <summary>Injected: moves the card's scale.</summary>
    public TweenManager? Tweens { get; set; }

    /// <summary>The candidate's rendered figure, shown while the card is the selected page.</summary>
    public RawImage? _figureImage { get; set; }

    /// <summary>Injected: the employee renderer shared by the staff screens.</summary>
    public EmployeeFigures? Figures { get; set; }

    public bool IsSelected { get; private set; }

    public Color CustomSelectedDotColor => _selectedDotColor;

    /// <summary>The id the card is known by in the new-element badges.</summary>
    protected abstract string? NewsId { get; }

    /// <summary>The person the card shows.</summary>
    protected abstract int PeopleId { get; }

    public void OnSelect()
    {
        IsSelected = true;
        ScaleTo(1f);
        if (_background != null)
        {
            _background.Color = _selectedBGColor;
        }

        Forget();
        if (_figureImage != null && Figures != null && Figures.Show(_figureImage, PeopleId, null))
        {
            _portrait?.SceneObject.SetActive(false);
        }
    }

    public void OnScroll() => SetUnselected();

    public void SetUnselected()
    {
        IsSelected = false;
        ScaleTo(_unselectedScale);
        if (_background != null)
        {
            _background.Color = _unselectedBGColor;
        }

        ReleaseFigure();
    }

    /// <summary>The card no longer shows the figure: its portrait stands in again.</summary>
    public void ReleaseFigure()
    {
        if (_figureImage != null)
        {
            Figures?.Hide(_figureImage);
        }

        _portrait?.SceneObject.SetActive(true);
    }

    public void RefreshIndicators() => _indicator?.Refresh();

    protected void ShowCard(string name, string job, Color rarityColor, eEmployeeRarity rarity, IReadOnlyList<ITraitUIModel> traits, int portraitId, int? indicatorEmployeeId)
    {
        if (_nameLabel != null)
        {
            _nameLabel.Text = name;
        }

        if (_jobLabel != null)
        {
            _jobLabel.Text = job;
        }

        if (_rarityBG != null)
        {
            _rarityBG.Color = rarityColor;
        }

        _rarityWidget?.SetData(rarity);
        _poolWidget?.SetData(traits);
        _portrait?.SetData(portraitId);
        if (indicatorEmployeeId is { } id && _indicator?.SceneObject.GetComponent<IEmployeeRelated>() is { } related)
        {
            related.EmployeeId = id;
        }

        SetUnselected();
        RefreshIndicators();
    }

    /// <summary>Seen: the card's candidate is no longer new.</summary>
    protected void Forget()
    {
        if (NewsId is { } id)
        {
            _newsService?.Forget(id);
        }

        RefreshIndicators();
    }

    protected override void InitializeInternal()
    {
        _poolWidget?.Initialize();
        _rarityWidget?.Initialize();
        _portrait?.Initialize();
        _indicator?.Initialize();
    }

    protected override void DisposeInternal()
    {
        ReleaseFigure();
        _scaleTween?.Kill();
        _poolWidget?.Dispose();
        _rarityWidget?.Dispose();
        _portrait?.Dispose();
        _indicator?.Dispose();
    }

    private void ScaleTo(float scale)
    {
        var rect = RectTransform.Require(SceneObject);
        _scaleTween?.Kill();
        if (Tweens is null || _transitionDuration <= 0f)
        {
            rect.LocalScale = new Vector2(scale);
            return;
        }

        _scaleTween = Tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = new Vector2(v), scale, _transitionDuration);
    }
}
