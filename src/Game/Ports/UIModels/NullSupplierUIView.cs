namespace Cafe.Game.Ports.UIModels;

/// <summary>A supplier of nothing: locked, with no order and no delivery under way.</summary>
public sealed class NullSupplierUIView : ISupplierUIView
{
    public string Product => string.Empty;

    public bool IsAvailable => false;

    public int Amount => 0;

    public int MaxAmount => 0;

    public float RemainingTime => 0f;

    public float Progress => 0f;
}
