namespace Cafe.Domains.Clients.Offers;

/// <summary>Gives an offer's money: an explosion and flying money from the screen's corner, credited on arrival.</summary>
internal interface IVipMoneyRewards
{
    void Give(double amount);
}
