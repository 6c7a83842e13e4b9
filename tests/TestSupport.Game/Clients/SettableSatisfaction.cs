/*
 * Answers the parameter, event, bonus and tutorial queries of client code from state the test may
 * change between calls. Its listener half appends one word to Heard per callback, in call order.
 * Nothing links the two halves: changing Parameters or Events raises no callback, so Heard grows
 * only when other code calls the listener methods.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Tests.Fixtures;

/// <summary>Satisfaction numbers set by hand, a fixed bonus multiplier, a tutorial switch and a listener that records.</summary>
public sealed class SettableSatisfaction : ISatisfactionService, IClientsBonusesService, IClientsTutorialsService, IClientSatisfactionEventsListener
{
    public SatisfactionParametersStaticModel Parameters { get; set; } = new("P", "CAFE_01", 0, 100, 50, 50, 25, 70);

    public Dictionary<string, SatisfactionEventStaticModel> Events { get; } = [];

    public float Multiplier { get; set; } = 1f;

    public bool IsAnyTutorialRunning { get; set; }

    public List<string> Heard { get; } = [];

    public SatisfactionParametersStaticModel GetParametersForCurrentCity() => Parameters;

    /// <summary>
    /// An id that was not added gives null, so a test can exercise an unknown event by leaving it
    /// out.
    /// </summary>
    public SatisfactionEventStaticModel? GetEvent(string eventId) => Events.GetValueOrDefault(eventId);

    /// <summary>
    /// Adding an id again replaces its event, so a test can change a value midway.
    /// </summary>
    public void Add(string id, int value, int cycle = 0) => Events[id] = new SatisfactionEventStaticModel(id, value, cycle);

    public float GetTipAmountMultiplier(ClientController client) => 1f;

    /// <summary>
    /// Pay and tips stay at 1 whatever Multiplier holds; only the event multiplier follows it.
    /// </summary>
    public float GetPayMultiplier(ClientController client) => 1f;

    public float GetSatisfactionEventMultiplier(string eventId, ClientController client) => Multiplier;

    public void OnSatisfactionChanged(ClientController client) => Heard.Add("changed");

    public void OnBecomesHappy(ClientController client) => Heard.Add("happy");

    public void OnNoLongerHappy(ClientController client) => Heard.Add("no longer happy");

    public void OnBecomesAngry(ClientController client) => Heard.Add("angry");

    public void OnNoLongerAngry(ClientController client) => Heard.Add("no longer angry");

    public void OnBecomesVeryAngry(ClientController client) => Heard.Add("very angry");
}
