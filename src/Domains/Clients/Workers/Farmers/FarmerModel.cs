/*
 * Adds nothing to EmployeeModel but a type of its own, which FarmerController.FarmerModel casts
 * to.
 */
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Workers.Farmers;

internal sealed class FarmerModel(int id, CafePeopleStaticModel staticModel) : EmployeeModel(id, staticModel);
