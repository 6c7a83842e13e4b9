namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// What follows a change of skin. <c>isFinal</c> tells whether the employees' screens are to hear of it now; a
/// caller passes false when a step of its own that follows reports it.
/// </summary>
public interface IPeopleSkinsEventsEmitter
{
    void OnSkinAssigned(CafePeopleController person, string skin, bool isFinal);

    void OnSkinRemoved(CafePeopleController person, string skin, bool isFinal);

    void OnSkinReplaced(CafePeopleController person, string oldSkin, string newSkin, bool isFinal);
}
