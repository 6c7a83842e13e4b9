namespace Cafe.UI.Models.Vips;

/// <summary>The kitchen booster the offer starts: its multiplier and its seconds.</summary>
public interface IBoostKitchenVipUIModel
{
    float Multiplier { get; }

    float Duration { get; }
}
