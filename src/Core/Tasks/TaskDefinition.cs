using Newtonsoft.Json.Linq;

namespace Cafe.Core.Tasks;

/// <summary>One task of a task-set file: its object name, its type, boot flag and weight, the names it depends on and its own fields.</summary>
public sealed class TaskDefinition
{
    public string name { get; set; } = string.Empty;

    public string type { get; set; } = nameof(Task);

    public bool isBoot { get; set; }

    public float maxProgress { get; set; } = 1f;

    public List<string> dependencies { get; set; } = [];

    public JObject? fields { get; set; }
}
