/*
 * These tests pin how CheckedInjection fills an object's properties from an Autofac scope. Each
 * one builds a small container through Scope, injects a target and looks at its properties or at
 * the InjectionException. The private target classes differ only in how their properties are
 * marked, and that marking decides whether a missing service is an error.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Engine.Tests.Composition;

public sealed class CheckedInjectionTests
{
    [Fact]
    public void Marked_members_are_filled_and_an_unmarked_one_keeps_the_old_fill()
    {
        using var scope = Scope(b => b.RegisterType<Clock>().As<IClock>());
        var target = new Required();

        new CheckedInjection().Inject(scope, target, "Counter");

        Assert.IsType<Clock>(target.Clock);
        Assert.IsType<Clock>(target.Unmarked);
    }

    [Fact]
    public void A_marked_member_that_nothing_provides_fails_naming_the_object_and_the_member()
    {
        using var scope = Scope(_ => { });

        // Neither property can be filled from the empty scope, yet the error is about Clock, the
        // marked one; a missing service for Unmarked is no failure.
        var error = Assert.Throws<InjectionException>(() => new CheckedInjection().Inject(scope, new Required(), "Counter"));

        Assert.Equal("Counter", error.Owner);
        Assert.Equal(nameof(Required.Clock), error.Member);
        Assert.Contains("'Counter' (Required)", error.Message, StringComparison.Ordinal);
        Assert.Contains("'Clock' of type IClock is marked for injection and nothing provides it", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_made_from_parts_is_made_only_when_the_injection_fails()
    {
        using var provided = Scope(b => b.RegisterType<Clock>().As<IClock>());
        using var empty = Scope(_ => { });
        var injection = new CheckedInjection();
        var named = 0;
        // The name is built from the tuple passed beside it, and the counter shows when that
        // happens. A successful injection leaves it at 0, and the failing one calls it once to
        // fill Owner, so callers pay for the string only on failure.
        string Name((int Id, string Kind) parts)
        {
            named++;
            return "person " + parts.Id + " (" + parts.Kind + ")";
        }

        injection.Inject(provided, new Required(), (7, "CLIENT"), Name);
        Assert.Equal(0, named);

        var error = Assert.Throws<InjectionException>(() => injection.Inject(empty, new Required(), (7, "CLIENT"), Name));
        Assert.Equal(1, named);
        Assert.Equal("person 7 (CLIENT)", error.Owner);
    }

    [Fact]
    public void An_optional_member_may_stay_empty()
    {
        using var scope = Scope(_ => { });
        var target = new Optional();

        new CheckedInjection().Inject(scope, target, "Counter");

        Assert.Null(target.Clock);
    }

    [Fact]
    public void A_never_optional_service_declared_optional_fails_even_when_provided()
    {
        // The store is registered on purpose, so the failure can only come from the optional
        // marking on a NeverOptional service and not from a missing registration.
        using var scope = Scope(b => b.RegisterType<Store>().As<IStore>());

        var error = Assert.Throws<InjectionException>(() => new CheckedInjection().Inject(scope, new OptionalStore(), "Boot"));

        Assert.Equal(nameof(OptionalStore.Store), error.Member);
        Assert.Contains("declared optional, and that service never is", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller owns the returned scope and disposes it. It is the container itself, handed out
    /// as a lifetime scope.
    /// </summary>
    private static ILifetimeScope Scope(Action<ContainerBuilder> register)
    {
        var builder = new ContainerBuilder();
        register(builder);
        return builder.Build();
    }

    public interface IClock;

    [NeverOptional]
    public interface IStore;

    private sealed class Clock : IClock;

    private sealed class Store : IStore;

    private sealed class Required
    {
        [Inject]
        public IClock? Clock { get; set; }

        /// <summary>
        /// Without the attribute this is filled when the scope has the service and left alone
        /// otherwise.
        /// </summary>
        public IClock? Unmarked { get; set; }
    }

    private sealed class Optional
    {
        [Inject(Optional = true)]
        public IClock? Clock { get; set; }
    }

    private sealed class OptionalStore
    {
        [Inject(Optional = true)]
        public IStore? Store { get; set; }
    }
}
