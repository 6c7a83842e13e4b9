using Autofac;

namespace Cafe.Core.Installers;

/// <summary>The application-wide container, as a scene's objects reach it whatever scope they were built in.</summary>
public sealed record ProjectScope(ILifetimeScope Scope);
