/*
 * Draws one shelf's model into a pooled row that holds a locked and an unlocked layout and shows
 * one at a time. RefreshData binds the extend control to the model and then calls Refresh, which
 * redraws from the same model and can be repeated. Ticks go to the extend control alone.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Extend;
using Cafe.UI.Lists;
using Cafe.UI.Models.Warehouse;

namespace Cafe.UI.Screens.Warehouse;

/// <summary>One shelf's row: a built shelf's material, fill and extend control, or a locked row with icon and name.</summary>
public sealed class WarehouseProductWidget : PooledWidget<IWarehouseProductUIModel>
{
    public SceneObject? _unlockedContent { get; set; }

    public Image? _productIcon { get; set; }

    public Label? _titleLabel { get; set; }

    public WarehouseProgressWidget? _progressWidget { get; set; }

    public ExtendButtonWidget? _extendButton { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public Image? _lockedProductIcon { get; set; }

    public Label? _lockedTitleLabel { get; set; }

    /// <summary>
    /// A null listener is skipped, not passed on, so a row spawned before the pool knows its
    /// listener keeps what it had until the pool's own SetListeners reaches it.
    /// </summary>
    public void SetListeners(IExtendButtonWidgetEventListener? listener)
    {
        if (listener != null)
        {
            _extendButton?.SetListeners(listener);
        }
    }

    public override void RefreshData()
    {
        if (_model is not { } model)
        {
            return;
        }

        // The extend control gets its model here, since Refresh only redraws it.
        _extendButton?.SetData(model.ExtendButtonUIModel);
        Refresh();
    }

    public void Refresh()
    {
        if (_model is not { } model)
        {
            return;
        }

        var unlocked = model.IsUnlocked;
        _unlockedContent?.SetActive(unlocked);
        var icon = model.ProductIcon;
        var name = model.ProductName;
        // Icon and name go into both layouts whatever the lock state, so the active flags alone
        // decide what is seen.
        if (_productIcon is { } productIcon)
        {
            productIcon.Sprite = icon;
        }

        if (_titleLabel is { } title)
        {
            title.Text = name;
        }

        _progressWidget?.SetData(model.StorageProgress, model.StorageCapacityFormatted);
        _extendButton?.Refresh();
        _lockedContent?.SetActive(!unlocked);
        if (_lockedProductIcon is { } lockedIcon)
        {
            lockedIcon.Sprite = icon;
        }

        if (_lockedTitleLabel is { } lockedTitle)
        {
            lockedTitle.Text = name;
        }

        // Runs the extend control's tick step at once with no time passed, so it need not wait for
        // the next frame.
        TickInternal(0f);
    }

    protected override void InitializeInternal()
    {
        _extendButton?.Initialize();
        _progressWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _extendButton?.Dispose();
        _progressWidget?.Dispose();
    }

    protected override void TickInternal(float deltaTime) => _extendButton?.Tick(deltaTime);
}
