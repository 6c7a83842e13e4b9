using System.Numerics;
using Cafe.Modules.Save;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.Tests.Save;

/// <summary>A root record with a member of every shape a save's records take.</summary>
public sealed class BoxFreeModel : GamePersistentModelBase
{
    public int count = 1;
    public long big = 2;
    public float share = 0.5f;
    public double ratio = 1.5;
    public byte small;
    public ulong unsigned;
    public bool flag;
    public string? name = "cafe";
    public BoxFreeState state;

    public BoxFreeState stateProperty { get; set; } = BoxFreeState.Started;

    public int countProperty { get; set; } = 9;

    public BoxFreePart? nested = new() { label = "n" };
    public BoxFreePart plain = new();
    public BoxFreeBasePart? basePart = new();
    public List<int> numbers = [];
    public List<BoxFreePart?> parts = [];
    public List<BoxFreeBasePart> baseParts = [];
    public float[] floats = [];
    public Dictionary<string, double> amounts = [];
    public Dictionary<string, BoxFreePart?> records = [];
    public Dictionary<string, bool> flags = [];
    public Dictionary<string, BoxFreeBasePart> baseRecords = [];
    public JObject tree = [];
    public JArray? array;
    public object? boxed;
    public int? maybe;
    public Vector3 point;

    public BoxFreeSettingsPart settings = new();
    public BoxFreeQuietPart quiet = new();

    [JsonIgnore]
    public int notWritten = 5;

    public HashSet<string> set = [];
    public BoxFreePair? pair;
    public BoxFreePosition position;
    public List<BoxFreePosition> positions = [];
    public BoxFreeLoop? loop;
}

/// <summary>A member with settings of its own makes its record the serializer's to write.</summary>
public sealed class BoxFreeSettingsPart
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? ignoredWhenNull;

    public int count = 4;
}

/// <summary>A record whose attribute leaves its null members out.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class BoxFreeQuietPart
{
    public string? note;

    public int count = 2;
}

public enum BoxFreeState
{
    Started,
    Done,
}

public sealed class BoxFreePart
{
    public string? label = "part";
    public float weight = 1.5f;
}

public class BoxFreeBasePart
{
    public int size = 1;
}

public sealed class BoxFreeDerivedPart : BoxFreeBasePart
{
    public int extra;

    /// <summary>A nested class: its type tag names it with a plus.</summary>
    public sealed class Inner : BoxFreeBasePart
    {
        public double depth;
    }
}

/// <summary>A generic class: its type tag holds its type argument's assembly, so the serializer writes it.</summary>
public sealed class BoxFreeGenericPart<T> : BoxFreeBasePart
{
    public T? value;
}

/// <summary>A derived record with a member of its own settings, which the serializer writes.</summary>
public sealed class BoxFreeSettingsDerivedPart : BoxFreeBasePart
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? ignoredWhenNull;
}

/// <summary>A record with a constructor of its own values and no setters.</summary>
public sealed class BoxFreePair(int left, int right)
{
    public int Left { get; } = left;

    public int Right { get; } = right;
}

public struct BoxFreePosition
{
    public float x;
    public float y;
    public float z;
}

public sealed class BoxFreeLoop
{
    public BoxFreeLoop? next;
}
