using System.Globalization;
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>
/// One supplier: while its order is at least one unit its timer runs, and each time it runs out a package of the
/// ordered units goes to the truck. An order is kept within 0 and the supplier's maximum.
/// </summary>
public sealed class SupplierController(SupplierModel model, ISuppliersEventsEmitter events, ISuppliersBonusService bonuses, ISuppliersValidationService validation, ILog log)
{
    public SupplierModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public string Product => Model.StaticModel.Item;

    public int Amount => Model.Amount;

    /// <summary>The base maximum times the capacity multiplier, rounded half to even in single precision.</summary>
    public int MaxAmount => (int)MathF.Round(Model.StaticModel.BaseMaxAmount * bonuses.GetSuppliersCapacityMultiplier(), MidpointRounding.ToEven);

    public bool IsVisible => validation.IsSupplierVisible(Model.StaticModel);

    public bool IsAvailable => validation.IsSupplierAvailable(Model.StaticModel);

    public void Reset()
    {
        Model.Amount = 0;
        Model.RemainingTime = Model.StaticModel.Time;
    }

    public void Configure(int amount)
    {
        var next = Math.Clamp(amount, 0, Math.Max(0, MaxAmount));
        if (next == Model.Amount)
        {
            return;
        }

        SetAmount(next);
        events.OnSupplierConfigured(this);
    }

    /// <summary>A saved order, kept within the bounds, without the configured event.</summary>
    public void Load(int amount, float remainingTime)
    {
        var next = Math.Clamp(amount, 0, Math.Max(0, MaxAmount));
        if (next != Model.Amount)
        {
            SetAmount(next);
        }

        Model.RemainingTime = LoadedTime(remainingTime);
    }

    public void Tick(float deltaTime)
    {
        if (Model.Amount < 1)
        {
            return;
        }

        Model.RemainingTime -= deltaTime;
        if (Model.RemainingTime > 0f)
        {
            return;
        }

        log.Info(SuppliersLog.Tag, string.Format(CultureInfo.InvariantCulture, "#SUPPLIERS# [{0}] Ready! Results: {1} uds of {2} (Base Price {3})", Product, Model.Amount, Product, Model.StaticModel.Price));
        Model.RemainingTime = Model.StaticModel.Time;
        events.OnSupplierReady(this);
    }

    public void FinishTimer()
    {
        if (Model.Amount > 0 && Model.RemainingTime > 0f)
        {
            Model.RemainingTime = 0f;
        }
    }

    /// <summary>A saved timer runs at most one full order time: a longer one, or one that is not a number, would never end.</summary>
    private float LoadedTime(float saved)
    {
        var full = Model.StaticModel.Time;
        if (float.IsFinite(saved) && saved >= 0f && saved <= full)
        {
            return saved;
        }

        var time = float.IsFinite(saved) ? Math.Clamp(saved, 0f, full) : full;
        log.Error(SuppliersLog.Tag, string.Format(CultureInfo.InvariantCulture,
            "#SUPPLIERS# [{0}] The saved timer {1} s is outside 0 to {2} s; it is loaded as {3} s.", Product, saved, full, time));
        return time;
    }

    private void SetAmount(int amount)
    {
        Model.Amount = amount;
        if (amount < 1)
        {
            Model.RemainingTime = Model.StaticModel.Time;
        }

        log.Info(SuppliersLog.Tag, string.Format(CultureInfo.InvariantCulture, "#SUPPLIERS# [{0}] Configured to amount {1}.", Product, amount));
    }
}
