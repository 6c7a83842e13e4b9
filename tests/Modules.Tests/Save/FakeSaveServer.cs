using Cafe.Modules.Save;
using Cafe.Server.Json;

namespace Cafe.Modules.Tests.Save;

/// <summary>The server copy held in memory; calls answer at once or are held until released.</summary>
public sealed class FakeSaveServer : ISaveServerCalls
{
    private readonly List<Action> held = [];

    public string? Body { get; set; }

    /// <summary>Every copy the server took, in the order it took them.</summary>
    public List<string> Bodies { get; } = [];

    public int SaveCalls { get; private set; }

    /// <summary>The "data_time" of every copy sent, in order.</summary>
    public List<long> SavedTimes { get; } = [];

    public int LoadCalls { get; private set; }

    public bool Fail { get; set; }

    /// <summary>The code a failing call answers with.</summary>
    public int FailCode { get; set; } = 5;

    public bool Hold { get; set; }

    public void SaveData(long dataTime, string dataName, Base64Bytes body, Action onSuccess, Action<int> onError)
    {
        SaveCalls++;
        SavedTimes.Add(dataTime);
        Answer(() =>
        {
            if (Fail)
            {
                onError(FailCode);
                return;
            }

            Body = body.ToString();
            Bodies.Add(Body);
            onSuccess();
        });
    }

    public void LoadData(string dataName, Action<string> onSuccess, Action<int> onError)
    {
        LoadCalls++;
        Answer(() =>
        {
            if (Fail || Body is null)
            {
                onError(5);
            }
            else
            {
                onSuccess(Body);
            }
        });
    }

    public void Release()
    {
        var pending = held.ToArray();
        held.Clear();
        foreach (var answer in pending)
        {
            answer();
        }
    }

    private void Answer(Action answer)
    {
        if (Hold)
        {
            held.Add(answer);
        }
        else
        {
            answer();
        }
    }
}
