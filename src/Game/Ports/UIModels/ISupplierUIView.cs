namespace Cafe.Game.Ports.UIModels;

/// <summary>One raw-material supplier as the screens read it; each value is the live supplier's when read.</summary>
public interface ISupplierUIView
{
    string Product { get; }

    bool IsAvailable { get; }

    /// <summary>Units sent per delivery.</summary>
    int Amount { get; }

    int MaxAmount { get; }

    /// <summary>Seconds to the next delivery.</summary>
    float RemainingTime { get; }

    /// <summary>From 0 to 1 towards the next delivery.</summary>
    float Progress { get; }
}
