namespace Cafe.Server.Framework;

/// <summary>Marks a unit of a script graph that wants the container to fill its services.</summary>
public interface IInjectableUnit
{
}
