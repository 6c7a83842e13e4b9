/*
 * Gives models a settable string key and a common type.
 */
namespace Cafe.Core.Views;

public interface IModel
{
    string Id { get; set; }
}
