/*
 * Signals a refresh's outcome without data; RefreshRanking takes one per outcome.
 */
namespace Cafe.Template.Rankings;

public delegate void OnRefreshRanking();
