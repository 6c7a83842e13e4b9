/*
 * Lets callers read or replace a view's model without its type.
 */
namespace Cafe.Core.Views;

public interface IModelRelated
{
    IModel? BaseModel { get; set; }
}
