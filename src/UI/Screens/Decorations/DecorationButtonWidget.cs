/*
 * Holds the data of one button and shows one of six content objects for it. SetData must come
 * before SetSelected: it records whether this is the remove button and whether the decoration is
 * unlocked, and SetSelected picks the content from those facts and the selection. A press passes
 * the decoration's id to the listener, null for the remove button.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Decorations;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Decorations;

/// <summary>One decoration of the menu, or the button that leaves the point empty; shows one of six looks.</summary>
public sealed class DecorationButtonWidget : BaseWidget
{
    private IDecorationWidgetListener? _widgetListener;
    private IDecorationUIModel? _uiModel;
    private bool _isRemoveButton;
    private bool _isSelected;

    /// <summary>
    /// Both arguments are lambdas because the button and the listener are not assigned yet at
    /// construction; without a listener a press does nothing.
    /// </summary>
    public DecorationButtonWidget() => Clicks.Add(() => _button, () => _widgetListener?.OnDecorationWidgetClick(DecorationId));

    public string? DecorationId { get; private set; }

    public bool IsUnlocked { get; private set; }

    public bool IsSelected => _isSelected;

    public bool IsRemoveButton => _isRemoveButton;

    public ButtonBase? _button { get; set; }

    public Image[] _iconImages { get; set; } = [];

    public SceneObject[] _amountContainers { get; set; } = [];

    public Label[] _amountLabels { get; set; } = [];

    public SceneObject? _normalContent { get; set; }

    public SceneObject? _selectedContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public SceneObject? _lockedSelectedContent { get; set; }

    public SceneObject? _removeContent { get; set; }

    public SceneObject? _removeSelectedContent { get; set; }

    public void SetData(IDecorationUIModel? uiModel, IDecorationWidgetListener listener)
    {
        _uiModel = uiModel;
        _widgetListener = listener;
        _isRemoveButton = uiModel == null;
        if (uiModel == null)
        {
            // The remove button counts as unlocked, so DecorationMenu lets it be accepted. The id
            // is cleared because a reused widget may still carry one.
            IsUnlocked = true;
            DecorationId = null;
            return;
        }

        IsUnlocked = uiModel.IsUnlocked;
        for (var i = 0; i < _iconImages.Length; i++)
        {
            _iconImages[i].Sprite = uiModel.Icon;
        }

        for (var i = 0; i < _amountContainers.Length; i++)
        {
            // The amount is shown from 2 upwards; for 0 or 1 its label is still written below but
            // stays hidden.
            _amountContainers[i].SetActive(uiModel.AvailableAmount > 1);
        }

        var amount = uiModel.AvailableAmount.ToString(CultureInfo.CurrentCulture);
        for (var i = 0; i < _amountLabels.Length; i++)
        {
            _amountLabels[i].Text = amount;
        }

        DecorationId = uiModel.DecorationId;
    }

    public void SetSelected(bool value)
    {
        _isSelected = value;
        // All six go off first, since the previous look may be any of them.
        _normalContent?.SetActive(false);
        _selectedContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        _lockedSelectedContent?.SetActive(false);
        _removeContent?.SetActive(false);
        _removeSelectedContent?.SetActive(false);
        // A selected, locked decoration gives _lockedSelectedContent; the remove button does not
        // look at IsUnlocked.
        var shown = _isRemoveButton
            ? value ? _removeSelectedContent : _removeContent
            : value ? IsUnlocked ? _selectedContent : _lockedSelectedContent
            : IsUnlocked ? _normalContent : _lockedContent;
        shown?.SetActive(true);
    }
}
