/*
 * Checks which properties of an object count as fillable by an Autofac scope, and that the ones
 * that count are really filled. Each test registers values through the Scope helper, then compares
 * what SettableServices answers for a type with what ends up in an instance of it. The private
 * classes are targets, each mixing or isolating property types.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Engine.Tests.Composition;

public sealed class SettableServicesTests
{
    [Fact]
    public void A_number_the_scope_provides_is_not_counted_since_the_container_never_fills_it()
    {
        using var scope = Scope(b =>
        {
            // An int is registered, so Count staying 0 below comes from Autofac passing over plain
            // value types, not from a missing registration.
            b.Register(_ => 5);
            b.Register(_ => Phase.Late);
        });
        var numbers = new Numbers();

        scope.InjectProperties(numbers);

        Assert.Equal(0, numbers.Count);
        Assert.False(new SettableServices().Any(scope, typeof(Numbers)));
    }

    [Fact]
    public void An_enumeration_or_a_service_the_scope_provides_is_counted_and_filled()
    {
        using var scope = Scope(b =>
        {
            b.Register(_ => Phase.Late);
            b.RegisterType<Clock>().As<IClock>();
        });
        var settable = new SettableServices();
        var phased = new Phased();
        var clocked = new Clocked();

        settable.Inject(scope, phased);
        settable.Inject(scope, clocked);

        // Phase starts as Early, the zero value, so reading Late proves that the property was
        // written.
        Assert.Equal(Phase.Late, phased.Phase);
        Assert.IsType<Clock>(clocked.Clock);
        Assert.True(settable.Any(scope, typeof(Phased)));
        Assert.True(settable.Any(scope, typeof(Clocked)));
    }

    /// <summary>
    /// The caller owns the built container and has to dispose it.
    /// </summary>
    private static ILifetimeScope Scope(Action<ContainerBuilder> register)
    {
        var builder = new ContainerBuilder();
        register(builder);
        return builder.Build();
    }

    public enum Phase
    {
        Early,
        Late,
    }

    public interface IClock;

    private sealed class Clock : IClock;

    private sealed class Numbers
    {
        public int Count { get; set; }
    }

    private sealed class Phased
    {
        public Phase Phase { get; set; }

        public int Count { get; set; }
    }

    private sealed class Clocked
    {
        public IClock? Clock { get; set; }

        public float Speed { get; set; }
    }
}
