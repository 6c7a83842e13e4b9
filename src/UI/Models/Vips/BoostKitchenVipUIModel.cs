/*
 * Reads the boost's multiplier and duration from the offers' source on each access.
 */
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

public sealed class BoostKitchenVipUIModel(IVipsUISource vips) : IBoostKitchenVipUIModel
{
    public float Multiplier => vips.BoostMultiplier;

    public float Duration => vips.BoostDuration;
}
