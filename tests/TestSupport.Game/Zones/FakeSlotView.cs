/*
 * Holds a slot's values for a test, which can change the place and dependency later, while the
 * type stays as constructed.
 */
using System.Numerics;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Tests.Fixtures;

public sealed class FakeSlotView(int type = 0, ISlotView? dependency = null) : ISlotView
{
    public int Type { get; } = type;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public ISlotView? SlotDependency { get; set; } = dependency;
}
