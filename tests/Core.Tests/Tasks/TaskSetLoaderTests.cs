/*
 * Checks that a JSON task set becomes a working task manager, and that a faulty set is refused
 * with a useful message. Tests write a small set into a temporary content root, build it onto an
 * object in a headless scene, then inspect or run the resulting manager. Dispose removes both the
 * world and the folder.
 */
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Tasks;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Templates;

namespace Cafe.Core.Tests.Tasks;

public sealed class TaskSetLoaderTests : IDisposable
{
    private readonly TestHost _world = new();
    /// <summary>
    /// The random part keeps runs that overlap from writing into, or deleting, one another's
    /// folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cafe-tasksets-" + Guid.NewGuid().ToString("N"));
    private readonly TaskSetLoader _loader;

    public TaskSetLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "sets"));
        // Type names in a set are looked up in this registry, so RecordingTask has to be
        // registered beside the core types before a set can name it.
        _loader = new TaskSetLoader(new CoreContent(_root), CoreTaskTypes.Register(new TaskTypeRegistry()).Register<RecordingTask>());
    }

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_set_is_built_in_file_order_with_its_dependencies_and_fields()
    {
        Write("ok", """
            { "tasks": [
              { "name": "First", "type": "RecordingTask", "isBoot": true, "maxProgress": 2, "fields": { "Hold": true } },
              { "name": "Second", "type": "Task", "dependencies": ["First"] }
            ] }
            """);

        var manager = _loader.Build("sets/ok.json", _world.Scene.CreateObject("Set"));
        // Set before StartTasks so that checks come once a frame, which the small number of steps
        // in these tests relies on.
        manager.settings = new TaskManagerSettings { checkCompletedTaskInterval = 1f / 60f };
        manager.StartTasks();

        // The tasks are compared through ToString, which yields the name from the file.
        Assert.Equal(["First", "Second"], manager.tasks.Select(t => t.ToString()));
        var first = Assert.IsType<RecordingTask>(manager.tasks[0]);
        Assert.True(first.Hold);
        Assert.True(first.isBoot);
        Assert.Equal(2f, first.MaxProgress);
        Assert.Same(first, manager.tasks[1].dependencies.Single());
        // First is held through its Hold field, so Second is still waiting. This shows that the
        // dependency read from the file takes effect and is not just listed.
        Assert.False(manager.tasks[1].IsCompleted);
    }

    [Fact]
    public void A_task_listed_before_the_task_it_depends_on_still_runs_once_that_one_is_done()
    {
        // Later names a task that appears further down, so names can only be resolved once the
        // whole list is known.
        Write("forward", """
            { "tasks": [
              { "name": "Later", "type": "Task", "dependencies": ["Earlier"] },
              { "name": "Earlier", "type": "Task" }
            ] }
            """);

        var manager = _loader.Build("sets/forward.json", _world.Scene.CreateObject("Set"));
        manager.settings = new TaskManagerSettings { checkCompletedTaskInterval = 1f / 60f };
        manager.StartTasks();
        // Later misses the start pass because Earlier is not done yet; the extra frames give it
        // the checks it needs.
        _world.Step(5);

        Assert.All(manager.tasks, task => Assert.True(task.IsCompleted, task + " should have run"));
    }

    /// <summary>
    /// Each row holds one fault and the text the message must contain: an unknown type, a missing
    /// dependency, a repeated name, a misspelt field, a field that may not be set this way, a
    /// missing name and an unknown top-level key.
    /// </summary>
    [Theory]
    [InlineData("""{ "tasks": [ { "name": "A", "type": "TaskThatDoesNotExist" } ] }""", "TaskThatDoesNotExist")]
    [InlineData("""{ "tasks": [ { "name": "A", "dependencies": ["Ghost"] } ] }""", "Ghost")]
    [InlineData("""{ "tasks": [ { "name": "A" }, { "name": "A" } ] }""", "used twice")]
    [InlineData("""{ "tasks": [ { "name": "A", "fields": { "secondsToWiat": 3 } } ] }""", "secondsToWiat")]
    [InlineData("""{ "tasks": [ { "name": "A", "fields": { "dependencies": [] } } ] }""", "dependencies")]
    [InlineData("""{ "tasks": [ { "type": "Task" } ] }""", "has no name")]
    [InlineData("""{ "taskz": [] }""", "taskz")]
    public void A_broken_set_is_refused_naming_the_file_and_the_fault(string json, string fault)
    {
        Write("broken", json);

        var error = Assert.Throws<InvalidDataException>(() => _loader.Build("sets/broken.json", _world.Scene.CreateObject("Set")));

        // The path is expected as the caller gave it, relative to the content root, so the author
        // of a set can find the file.
        Assert.Contains("sets/broken.json", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// One path climbs out with dots and the other is absolute; both must fail as path errors, not
    /// as missing or broken files.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/etc/passwd")]
    public void A_path_leaving_the_content_root_is_refused(string path)
    {
        var error = Assert.Throws<ContentPathException>(() => _loader.Build(path, _world.Scene.CreateObject("Set")));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }

    private void Write(string name, string json) => File.WriteAllText(Path.Combine(_root, "sets", name + ".json"), json);
}
