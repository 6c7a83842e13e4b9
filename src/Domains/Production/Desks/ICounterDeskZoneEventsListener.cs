namespace Cafe.Domains.Production.Desks;

/// <summary>Hears a desk's order job, to animate the barista who works it.</summary>
public interface ICounterDeskZoneEventsListener
{
    void OnCounterDeskJobStarted(CounterDeskZoneController desk);

    void OnCounterDeskJobPaused(CounterDeskZoneController desk);

    void OnCounterDeskJobResumed(CounterDeskZoneController desk);

    void OnCounterDeskJobFinished(CounterDeskZoneController desk);

    void OnCounterDeskJobCanceled(CounterDeskZoneController desk);
}
