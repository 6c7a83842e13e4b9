/*
 * Makes chest models that hold blank data until Init is called.
 */
namespace Cafe.Template.Chests;

public sealed class ChestFactory
{
    public ChestModel Create() => new();
}
