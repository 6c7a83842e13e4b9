using System.Reflection;

namespace Cafe.Game.Tests.Fixtures;

/// <summary>
/// An interface whose every call is written to a shared log as "Name.Method" and answers the neutral value of its
/// return type, unless an answer for that member was given.
/// </summary>
public class RecordingProxy : DispatchProxy
{
    /// <summary>
    /// DispatchProxy builds the object through a parameterless constructor, so these start with
    /// placeholders and Create fills them in afterwards.
    /// </summary>
    private string _name = string.Empty;
    private List<string> _calls = [];
    private Dictionary<string, Func<object?>> _answers = [];

    public static T Create<T>(string name, List<string> calls, Dictionary<string, Func<object?>>? answers = null)
        where T : class
    {
        var proxy = DispatchProxy.Create<T, RecordingProxy>();
        var recorder = (RecordingProxy)(object)proxy;
        recorder._name = name;
        // The caller's list is kept, not copied, so the caller sees calls as they happen.
        recorder._calls = calls;
        recorder._answers = answers ?? [];
        return proxy;
    }

    internal static object Create(Type serviceType, string name, List<string> calls, Dictionary<string, Func<object?>> answers)
    {
        var proxy = DispatchProxy.Create(serviceType, typeof(RecordingProxy));
        var recorder = (RecordingProxy)proxy;
        recorder._name = name;
        recorder._calls = calls;
        recorder._answers = answers;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(targetMethod);
        // Getters drop their prefix, so get_IsDirty on "Pathfinding" is looked up as
        // "Pathfinding.IsDirty". Setters keep "set_", and overloads share one key.
        var member = targetMethod.Name.StartsWith("get_", StringComparison.Ordinal) ? targetMethod.Name[4..] : targetMethod.Name;
        var key = _name + "." + member;
        if (!targetMethod.Name.StartsWith("get_", StringComparison.Ordinal))
        {
            _calls.Add(key);
        }

        // Looked up on each call, so an answer added or replaced after creation still counts. An
        // answer that throws does so after its call was logged.
        if (_answers.TryGetValue(key, out var answer))
        {
            return answer();
        }

        var type = targetMethod.ReturnType;
        if (type == typeof(void))
        {
            return null;
        }

        // Lets callers await the result, where null would fail. Only plain Task matches; a Task
        // with a result type falls through to null below.
        if (type == typeof(Task))
        {
            return Task.CompletedTask;
        }

        // Value types give their zeroed default, such as false or 0, and reference types give
        // null, strings and collections included.
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
