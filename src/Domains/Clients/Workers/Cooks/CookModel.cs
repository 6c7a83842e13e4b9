/*
 * Gives cooks their own model type, adding nothing to EmployeeModel.
 */
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Workers.Cooks;

internal sealed class CookModel(int id, CafePeopleStaticModel staticModel) : EmployeeModel(id, staticModel);
