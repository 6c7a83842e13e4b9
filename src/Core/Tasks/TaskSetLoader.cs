/*
 * Turns a task-set file into components under a container object, wired for a TaskManager to
 * start. Build first makes the tasks through Create, which gets an instance from the
 * TaskTypeRegistry, fills its own fields from JSON and puts it on a new child object. A second
 * pass then links dependencies through a name lookup that lives only for that call. Nothing starts
 * here: the manager gathers the tasks from its container when StartTasks runs. Bad names, types,
 * fields and dependencies surface as InvalidDataException with the set's path in the message.
 */
using Cafe.Core.Content;
using Cafe.Engine.Scene;
using Newtonsoft.Json;

namespace Cafe.Core.Tasks;

/// <summary>
/// Builds a task set from its file: one child object per task under the container, in file order, with the
/// dependencies wired by task name. Every task is injected from the scene's container scope.
/// </summary>
public sealed class TaskSetLoader
{
    /// <summary>
    /// MissingMemberHandling.Error works together with the resolver: a member the resolver drops,
    /// such as isBoot, counts as missing, so naming it under fields throws instead of being
    /// skipped.
    /// </summary>
    private static readonly JsonSerializer _fields = JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = new TaskFieldsResolver(),
        MissingMemberHandling = MissingMemberHandling.Error,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
    });

    private readonly CoreContent _content;
    private readonly TaskTypeRegistry _types;

    public TaskSetLoader(CoreContent content, TaskTypeRegistry types)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(types);
        _content = content;
        _types = types;
    }

    /// <summary>Builds the set under the container (a manager is added to it when it has none) and returns that manager.</summary>
    public TaskManager Build(string relativePath, SceneObject container)
    {
        ArgumentNullException.ThrowIfNull(container);
        var definition = _content.Read<TaskSetDefinition>(relativePath);
        var manager = container.GetOrAddComponent<TaskManager>();
        manager.taskContainer = container;
        Inject(container, manager);

        // Ordinal keys make task names case-sensitive, so "Load" and "load" are two different
        // tasks.
        var built = new Dictionary<string, Task>(StringComparer.Ordinal);
        foreach (var task in definition.tasks)
        {
            if (string.IsNullOrEmpty(task.name))
            {
                throw new InvalidDataException($"Task set '{relativePath}': a task has no name.");
            }

            if (built.ContainsKey(task.name))
            {
                throw new InvalidDataException($"Task set '{relativePath}': the task name '{task.name}' is used twice.");
            }

            built.Add(task.name, Create(relativePath, task, container));
        }

        // Runs only after all tasks exist, so a task may depend on one listed later in the file.
        foreach (var task in definition.tasks)
        {
            var target = built[task.name];
            foreach (var dependency in task.dependencies)
            {
                if (!built.TryGetValue(dependency, out var found))
                {
                    throw new InvalidDataException($"Task set '{relativePath}': task '{task.name}' depends on '{dependency}', which is not in the set.");
                }

                target.dependencies.Add(found);
            }
        }

        return manager;
    }

    private static void Inject(SceneObject owner, Component component) => owner.Scene.Injector?.Inject(component);

    private Task Create(string relativePath, TaskDefinition definition, SceneObject container)
    {
        Task task;
        try
        {
            task = _types.Create(definition.type);
        }
        catch (KeyNotFoundException error)
        {
            throw new InvalidDataException($"Task set '{relativePath}', task '{definition.name}': {error.Message}", error);
        }

        if (definition.fields is not null)
        {
            try
            {
                using var reader = definition.fields.CreateReader();
                _fields.Populate(reader, task);
            }
            catch (JsonException error)
            {
                throw new InvalidDataException($"Task set '{relativePath}', task '{definition.name}' ({definition.type}): {error.Message}", error);
            }
        }

        // Taken from the definition's own entries, because the resolver keeps both members out of
        // fields.
        task.isBoot = definition.isBoot;
        task.MaxProgress = definition.maxProgress;
        // Each task sits on its own child, named after it and created in file order.
        var holder = new SceneObject(container, definition.name);
        holder.AddComponent(task);
        Inject(container, task);
        return task;
    }
}
