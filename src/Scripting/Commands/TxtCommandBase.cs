using System.Globalization;
using System.Numerics;

namespace Cafe.Scripting.Commands;

/// <summary>
/// One line of a text-command script: parsed when the script loads, run once as a routine when its turn comes,
/// and told when its script ends. Field 0 of a line is the command word; fields are split at single spaces.
/// </summary>
public abstract class TxtCommandBase
{
    private static readonly CultureInfo Numbers = CultureInfo.GetCultureInfo("en-US");

    /// <summary>What the engine does with the tap filter just before the command starts.</summary>
    public enum eLockType
    {
        Lock = 0,
        Background = 1,
        None = 2,
    }

    /// <summary>The script line of the command, from 1.</summary>
    public int LineNumber { get; internal set; }

    /// <summary>The script the command was read from, as the engine was given it.</summary>
    public string ScriptId { get; internal set; } = string.Empty;

    /// <summary>Where a message about this command points a script's writer: the script and the line.</summary>
    public string WhereInScript => " (script '" + ScriptId + "', line " + LineNumber + ")";

    public virtual eLockType BlockType() => eLockType.Lock;

    /// <summary>The command's routine; the command is complete when it ends.</summary>
    public abstract IEnumerator<object?> Process();

    public virtual void Parse(string line)
    {
    }

    public virtual string[] GetParsedLine(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        return line.Split(' ');
    }

    public virtual void OnFinish()
    {
    }

    /// <summary>A number in the invariant notation; 0 when it does not parse.</summary>
    public static bool TryParseFloat(string text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, Numbers, out value))
        {
            return true;
        }

        value = 0f;
        return false;
    }

    public static float ParseFloat(string text) => TryParseFloat(text, out var value) ? value : 0f;

    public static string[] GetVectorNumbers(string field)
    {
        ArgumentNullException.ThrowIfNull(field);
        return field.Replace("(", string.Empty, StringComparison.Ordinal).Replace(")", string.Empty, StringComparison.Ordinal).Split(',');
    }

    /// <summary>The first three numbers; the zero vector when one does not parse, and a script error when fewer than three stand there.</summary>
    public static Vector3 ParseToVector3(string field)
    {
        var numbers = GetVectorNumbers(field);
        if (numbers.Length < 3)
        {
            throw new FormatException("a vector of three numbers was expected, not " + field);
        }

        return TryParseFloat(numbers[0], out var x) && TryParseFloat(numbers[1], out var y) && TryParseFloat(numbers[2], out var z)
            ? new Vector3(x, y, z)
            : Vector3.Zero;
    }

    /// <summary>The first two numbers; the zero vector, with a message, when one does not parse.</summary>
    public static Vector2 ParseToVector2(string field, Action<string>? report = null)
    {
        var numbers = GetVectorNumbers(field);
        if (numbers.Length < 2)
        {
            throw new FormatException("a vector of two numbers was expected, not " + field);
        }

        if (TryParseFloat(numbers[0], out var x) && TryParseFloat(numbers[1], out var y))
        {
            return new Vector2(x, y);
        }

        report?.Invoke("Invalid Vector2 parse from field: " + field);
        return Vector2.Zero;
    }

    /// <summary>A plain decimal integer; a script error when it is none.</summary>
    public static int ParseInt(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException("an integer was expected, not " + field);

    /// <summary>True or False in any case; a script error otherwise.</summary>
    public static bool ParseBool(string field) =>
        bool.TryParse(field, out var value) ? value : throw new FormatException("True or False was expected, not " + field);

    protected static bool Anywhere(string[] fields, string keyword)
    {
        for (var i = 0; i < fields.Length; i++)
        {
            if (string.Equals(fields[i], keyword, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
