/*
 * Fills a pool of buttons from the menu's model and relays the accept press to the listener, which
 * the buttons also call themselves. SetData stores the model and listener and calls Refresh, which
 * updates the accept button and the description, then returns all the buttons to the pool and
 * spawns them anew. InitializeInternal creates the pool, and Spawn adds nothing without it, so
 * initialisation has to precede the Refresh that is to show buttons. DisposeInternal gives the
 * buttons back.
 */
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Decorations;
using Cafe.UI.Popups;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Decorations;

/// <summary>
/// The decorations that fit one exhibition point, after a button that leaves it empty; pressing one previews it
/// at the point, and the accept button exhibits the choice. The camera centres on the point while it shows.
/// </summary>
public sealed class DecorationMenu : CafeMenu
{
    public const string SHEET = "DECORATION";
    public const int PoolSize = 3;

    private readonly IUICameraService _cameraService;
    private readonly ILocalizationService _texts;
    private readonly List<DecorationButtonWidget> _widgets = [];
    private InternalPool<DecorationButtonWidget>? _pool;
    private IDecorationMenuUIModel? _uiModel;
    private IDecorationWidgetListener? _widgetListener;

    public DecorationMenu(UIServices services, IUICameraService cameraService, ILocalizationService texts)
        : base(services)
    {
        _cameraService = cameraService ?? throw new ArgumentNullException(nameof(cameraService));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        Clicks.Add(() => _acceptButton, () => _widgetListener?.OnAcceptButtonClicked());
    }

    public ButtonBase? _acceptButton { get; set; }

    public ISceneObjectTemplate? _prefab { get; set; }

    public Label? _descriptionLabel { get; set; }

    public Transform? _widgetsParent { get; set; }

    public DecorationTagWidget? _tagWidgetStyle { get; set; }

    public DecorationTagWidget? _tagWidgetSize { get; set; }

    public IReadOnlyList<DecorationButtonWidget> Buttons => _widgets;

    public IDecorationMenuUIModel? Model => _uiModel;

    public void SetData(IDecorationMenuUIModel uiModel, IDecorationWidgetListener widgetListener)
    {
        _uiModel = uiModel ?? throw new ArgumentNullException(nameof(uiModel));
        _widgetListener = widgetListener ?? throw new ArgumentNullException(nameof(widgetListener));
        _tagWidgetStyle?.SetData(uiModel.SupportedStyle.ToString());
        _tagWidgetSize?.SetData(uiModel.SupportedSize.ToString());
        Refresh();
    }

    public void Refresh()
    {
        // Does nothing until SetData has supplied both, so an early call is harmless to the
        // widgets.
        if (_uiModel is not { } model || _widgetListener is not { } listener)
        {
            return;
        }

        // Whether the selection may be accepted is read from the buttons shown now, before they are made again.
        var selected = model.SelectedDecoration;
        // Stays true when no shown button has the selected id, as on a first call, when the list
        // is still empty.
        var unlocked = true;
        for (var i = 0; i < _widgets.Count; i++)
        {
            // A null selection matches the remove button, whose id is null and which is always
            // unlocked.
            if (_widgets[i].DecorationId == selected)
            {
                unlocked = _widgets[i].IsUnlocked;
                break;
            }
        }

        if (_acceptButton is { } accept)
        {
            accept.Interactable = unlocked;
        }

        if (_descriptionLabel is { } description)
        {
            // A null selection is tested first, as it means leaving the point empty; only a real
            // decoration is then told apart as unlocked or locked.
            description.Text = _texts.GetText(selected == null ? "UI_DECO_REMOVE_DESC" : unlocked ? "UI_DECO_GENERIC_DESC" : "UI_DECO_LOCKED_DESC", SHEET);
        }

        // The old buttons go back before new ones are taken, so the pool can hand the same widgets
        // out again.
        Despawn();
        // The null model makes this the remove button; it is spawned first to stand before the
        // decorations, and is selected when no decoration is.
        Spawn(null, listener, selected == null);
        foreach (var decoration in model.GetAvailableDecorations())
        {
            Spawn(decoration, listener, decoration.DecorationId == selected);
        }
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Shown before SetData, the menu has no point to centre on and leaves the camera where it
        // is.
        if (_uiModel is { } model)
        {
            _cameraService.CenterOnExhibitPoint(model.ExhibitionPoint, 0.5f);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        // The pool is built once, even if this runs again, and only when a prefab is set; without
        // a parent for the widgets they go under the menu itself.
        if (_pool == null && _prefab is { } prefab)
        {
            _pool = new InternalPool<DecorationButtonWidget>(prefab, _widgetsParent ?? Transform, PoolSize, null);
        }
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Despawn();
    }

    private void Spawn(IDecorationUIModel? model, IDecorationWidgetListener listener, bool selected)
    {
        if (_pool is not { } pool)
        {
            return;
        }

        var widget = pool.Spawn();
        widget.Initialize();
        // The data goes in before the selection, because SetSelected reads the remove and unlocked
        // state that SetData stores.
        widget.SetData(model, listener);
        widget.SetSelected(selected);
        // Moved to the end so that the order on screen follows the order of spawning, wherever a
        // reused widget stood before.
        widget.Transform.SetAsLastSibling();
        _widgets.Add(widget);
    }

    private void Despawn()
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            // Pairs with Initialize in Spawn, and runs before the pool takes the widget back.
            _widgets[i].Dispose();
            _pool?.Despawn(_widgets[i]);
        }

        // Emptied so that a later Despawn, such as the one in DisposeInternal, does not return the
        // same widgets twice.
        _widgets.Clear();
    }
}
