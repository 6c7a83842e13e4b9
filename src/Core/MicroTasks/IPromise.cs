namespace Cafe.Core.MicroTasks;

/// <summary>A small unit of work that runs once, with follow-ups chained after it.</summary>
public interface IPromise
{
    void Run();

    IPromise Then(Action action);
}
