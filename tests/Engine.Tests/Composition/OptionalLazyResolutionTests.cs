/*
 * ResolveOptionalLazy is tested for a registered service, which is built only when the lazy is
 * read, and for a missing one, which gives null instead of a lazy.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Engine.Tests.Composition;

public sealed class OptionalLazyResolutionTests
{
    [Fact]
    public void A_registered_service_is_built_at_its_first_read_and_not_when_it_is_resolved()
    {
        var built = 0;
        var builder = new ContainerBuilder();
        // The factory raises the counter as it runs, so the counter shows when construction
        // happens.
        builder.Register(_ => new Service(++built)).SingleInstance();
        using var container = builder.Build();

        var lazy = container.ResolveOptionalLazy<Service>();

        Assert.NotNull(lazy);
        Assert.Equal(0, built);
        Assert.Equal(1, lazy.Value.Number);
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_service_the_scope_lacks_gives_no_lazy()
    {
        using var container = new ContainerBuilder().Build();

        Assert.Null(container.ResolveOptionalLazy<Service>());
    }

    private sealed record Service(int Number);
}
