/*
 * Signature of a view's OnDestroyed event, which passes the view itself.
 */
namespace Cafe.Core.Views;

public delegate void ViewEvent(IUpdatableView view);
