using Autofac;
using Cafe.Engine.Composition.StandIns;

namespace Cafe.Engine.Tests.Composition;

public sealed class StandInCheckTests
{
    /// <summary>
    /// NoticeGreeter begins with "No" too but must not match, so a bare prefix test would fail that
    /// row.
    /// </summary>
    [Theory]
    [InlineData(typeof(NullGreeter), true)]
    [InlineData(typeof(NoGreeter), true)]
    [InlineData(typeof(NoticeGreeter), false)]
    [InlineData(typeof(RealGreeter), false)]
    public void A_stand_in_is_a_null_object_by_its_name(Type type, bool standIn) =>
        Assert.Equal(standIn, StandInCheck.IsStandIn(type));

    [Fact]
    public void The_served_binding_counts_so_a_real_adapter_bound_over_a_null_object_is_no_stand_in()
    {
        var builder = new ContainerBuilder();
        // Autofac serves the last registration of a service by default, so RealGreeter hides
        // NullGreeter and IClock is left as the one port found.
        builder.RegisterType<NullGreeter>().As<IGreeter>();
        builder.RegisterType<RealGreeter>().As<IGreeter>();
        builder.RegisterType<NoClock>().As<IClock>();
        using var container = builder.Build();

        var found = StandInCheck.Find(container, resolveFactories: false);

        Assert.Equal([new StandInPort(typeof(IClock), typeof(NoClock))], found);
    }

    [Fact]
    public void A_stand_in_built_by_a_factory_is_found_only_when_factories_are_resolved()
    {
        var builder = new ContainerBuilder();
        // The lambda is typed as IGreeter, so the registration doesn't reveal NullGreeter; the
        // concrete type shows once the factory has run.
        builder.Register<IGreeter>(_ => new NullGreeter());
        using var container = builder.Build();

        Assert.Empty(StandInCheck.Find(container, resolveFactories: false));
        Assert.Equal([new StandInPort(typeof(IGreeter), typeof(NullGreeter))], StandInCheck.Find(container, resolveFactories: true));
    }

    [Fact]
    public void The_report_names_the_unlisted_stand_ins_and_the_listed_ports_served_for_real_by_now()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<NullGreeter>().As<IGreeter>();
        builder.RegisterType<NoClock>().As<IClock>();
        builder.RegisterType<RealDoor>().As<IDoor>();
        using var container = builder.Build();
        var listed = new Dictionary<Type, string> { [typeof(IClock)] = "no clock here", [typeof(IDoor)] = "was missing" };

        var report = StandInCheck.Compare(container, listed, resolveFactories: false);

        Assert.False(report.IsSound);
        Assert.Equal([typeof(IGreeter)], report.Unlisted.Select(p => p.Port));
        Assert.Equal([typeof(IDoor)], report.Stale);
        Assert.Contains("IGreeter (NullGreeter)", report.Describe(), StringComparison.Ordinal);
        Assert.Contains("IGreeter (NullGreeter)", new UnlistedStandInException(report).Message, StringComparison.Ordinal);
    }

    public interface IGreeter;

    public interface IClock;

    public interface IDoor;

    private sealed class NullGreeter : IGreeter;

    private sealed class NoGreeter : IGreeter;

    private sealed class NoticeGreeter : IGreeter;

    private sealed class RealGreeter : IGreeter;

    private sealed class NoClock : IClock;

    private sealed class RealDoor : IDoor;
}
