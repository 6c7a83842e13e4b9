namespace Cafe.Engine.Scene;

/// <summary>Fills the dependencies of a component built outside the container (from a template).</summary>
public interface IComponentInjector
{
    void Inject(Component component);
}
