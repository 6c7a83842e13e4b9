/*
 * These tests check that containers prepared with ReflectionConstructorCalls.Use call constructors
 * through reflection while resolving as Autofac normally does. Build applies Use to each
 * container, and the small classes below report what happened to them: who called the constructor,
 * which one was picked and which arguments arrived. The cases cover dependencies, exceptions,
 * converted values, struct parameters and nested scopes.
 */
using System.Diagnostics;
using System.Reflection;
using Autofac;
using Autofac.Core;
using Cafe.Engine.Composition;

namespace Cafe.Engine.Tests.Composition;

public sealed class ReflectionConstructorCallsTests
{
    [Fact]
    public void The_containers_cache_of_constructor_calls_is_found()
    {
        // Without it every constructor is compiled again; a container upgrade that moves the cache fails here.
        Assert.True(ReflectionConstructorCalls.Available);
    }

    [Fact]
    public void A_registered_type_is_constructed_by_reflection_with_its_dependencies()
    {
        using var container = Build(b =>
        {
            b.RegisterType<Dependency>().SingleInstance();
            b.RegisterType<CallerRecorder>();
        });

        var made = container.Resolve<CallerRecorder>();

        Assert.Same(container.Resolve<Dependency>(), made.Dependency);
        Assert.Contains(made.Callers, type => type?.Namespace == "System.Reflection");
        Assert.DoesNotContain(made.Callers, type => type is null);
    }

    [Fact]
    public void A_constructor_that_throws_reaches_the_resolver_unwrapped()
    {
        using var container = Build(b => b.RegisterType<Refuses>());

        // Autofac wraps the failure in its own exception, so the whole InnerException chain is
        // collected. Reflection would normally add a TargetInvocationException to it; none may
        // appear, and the innermost must be the constructor's own exception.
        Exception? error = Assert.Throws<DependencyResolutionException>(() => container.Resolve<Refuses>());
        var chain = new List<Exception>();
        for (; error is not null; error = error.InnerException)
        {
            chain.Add(error);
        }

        Assert.DoesNotContain(chain, e => e is TargetInvocationException);
        Assert.Equal("refused", Assert.IsType<InvalidOperationException>(chain[^1]).Message);
    }

    /// <summary>
    /// The value is given as a long for an int parameter. A reflected call does not narrow long to
    /// int by itself, so it must be converted beforehand. The 7 proves the value arrives, which 0
    /// alone could not, being the default of int.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    public void A_value_given_for_a_primitive_parameter_is_still_converted(long given)
    {
        using var container = Build(b => b.RegisterType<TakesCount>().WithParameter("count", given));

        Assert.Equal((int)given, container.Resolve<TakesCount>().Count);
    }

    [Fact]
    public void A_struct_parameter_and_the_constructor_the_container_picks_are_kept()
    {
        using var container = Build(b =>
        {
            // With both parameter types registered, Autofac picks the constructor with the most
            // parameters it can supply. The one taking only the span would leave Dependency null.
            b.Register(_ => new Span2(3, 4));
            b.RegisterType<Dependency>();
            b.RegisterType<TwoConstructors>();
        });

        var made = container.Resolve<TwoConstructors>();

        Assert.Equal(new Span2(3, 4), made.Span);
        Assert.NotNull(made.Dependency);
    }

    [Fact]
    public void A_scope_built_with_its_own_registrations_constructs_them_by_reflection_too()
    {
        using var container = Build(b => b.RegisterType<Dependency>());
        using var scope = container.BeginLifetimeScope(b =>
        {
            // The nested scope has its own builder, so Use is called on that one as well; the
            // dependency still comes from the parent container.
            ReflectionConstructorCalls.Use(b);
            b.RegisterType<CallerRecorder>();
        });

        Assert.Contains(scope.Resolve<CallerRecorder>().Callers, type => type?.Namespace == "System.Reflection");
    }

    private static IContainer Build(Action<ContainerBuilder> register)
    {
        var builder = new ContainerBuilder();
        ReflectionConstructorCalls.Use(builder);
        register(builder);
        return builder.Build();
    }

    public sealed class Dependency;

    public sealed class CallerRecorder
    {
        /// <summary>
        /// The stack is read inside the constructor because its callers are visible only while it
        /// runs. Skip(1) drops the constructor's own frame, and the next four are kept.
        /// </summary>
        public CallerRecorder(Dependency dependency)
        {
            Dependency = dependency;
            // A compiled call is a dynamic method, which has no declaring type; a reflected one goes through System.Reflection.
            Callers = [.. new StackTrace().GetFrames().Skip(1).Take(4).Select(f => f.GetMethod()?.DeclaringType)];
        }

        public Dependency Dependency { get; }

        public IReadOnlyList<Type?> Callers { get; }
    }

    public sealed class Refuses
    {
        public Refuses() => throw new InvalidOperationException("refused");
    }

    public sealed class TakesCount(int count)
    {
        public int Count { get; } = count;
    }

    public readonly record struct Span2(int Width, int Height);

    public sealed class TwoConstructors
    {
        public TwoConstructors(Span2 span) => Span = span;

        public TwoConstructors(Span2 span, Dependency dependency)
        {
            Span = span;
            Dependency = dependency;
        }

        public Span2 Span { get; }

        public Dependency? Dependency { get; }
    }
}
