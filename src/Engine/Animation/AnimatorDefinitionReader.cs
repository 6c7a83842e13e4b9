/*
 * Parses animator JSON into the definition records and hands them to the AnimatorDefinition
 * constructor. Read drives it from the root object down through ReadParameter, ReadState,
 * ReadTransitions and ReadCondition, which share small helpers for required and optional values.
 * The work is split in two: the shape and type of each JSON value are checked here, while links
 * between names, such as a transition's target or a tested parameter, are checked by the
 * constructor. Content errors from both come out as FormatException starting with the source text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.Animation;

/// <summary>
/// Reads an animator definition from the JSON that content files hold:
/// <code>
/// {
///   "name": "alert_bubble",
///   "defaultState": "hidden",
///   "parameters": [ { "name": "IsVisible", "type": "bool", "default": false } ],
///   "states": [
///     { "name": "hidden", "length": 0,
///       "transitions": [ { "to": "appear", "conditions": [ { "parameter": "IsVisible", "mode": "if" } ] } ] },
///     { "name": "appear", "length": 0.5, "transitions": [ { "to": "shown", "exitTime": true } ] },
///     { "name": "shown", "length": 1, "loop": true }
///   ],
///   "anyState": [ ]
/// }
/// </code>
/// Types are bool, float, int and trigger; modes are if, ifNot, greater, less, equals and notEquals
/// with a "threshold". A broken file fails with the file's name, the JSON path and what was expected.
/// </summary>
public static class AnimatorDefinitionReader
{
    public static AnimatorDefinition Read(string json, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(source);
        JObject root;
        // Malformed text and a root that is not an object both make Parse throw
        // JsonReaderException, which is turned into the same exception type as the later errors.
        try
        {
            root = JObject.Parse(json);
        }
        catch (JsonReaderException exception)
        {
            throw new FormatException($"{source}: not a JSON object: {exception.Message}", exception);
        }

        // Catches what the definition's constructor refuses, such as an unknown default state.
        // FormatException does not derive from ArgumentException, so errors built by Fail pass
        // through without gaining the source a second time.
        try
        {
            var name = RequiredString(root, "name", source);
            var parameters = new List<AnimatorParameterDefinition>();
            foreach (var item in OptionalArray(root, "parameters", source))
            {
                parameters.Add(ReadParameter(AsObject(item, source), source));
            }

            var states = new List<AnimatorStateDefinition>();
            foreach (var item in RequiredArray(root, "states", source))
            {
                states.Add(ReadState(AsObject(item, source), source));
            }

            var anyState = ReadTransitions(root, "anyState", source);
            return new AnimatorDefinition(name, parameters, states, RequiredString(root, "defaultState", source), anyState);
        }
        catch (ArgumentException exception)
        {
            throw new FormatException($"{source}: {exception.Message}", exception);
        }
    }

    private static AnimatorParameterDefinition ReadParameter(JObject item, string source)
    {
        var name = RequiredString(item, "name", source);
        var typeText = RequiredString(item, "type", source);
        // The text is lower-cased first, so "Bool" and "bool" both work, and a label added here
        // must be in lower case to match.
        var type = typeText.ToLowerInvariant() switch
        {
            "bool" => AnimatorParameterType.Bool,
            "float" => AnimatorParameterType.Float,
            "int" => AnimatorParameterType.Int,
            "trigger" => AnimatorParameterType.Trigger,
            _ => throw Fail(source, item["type"]!, $"'{typeText}' is not a parameter type; expected bool, float, int or trigger"),
        };

        // A missing default and a JSON null both leave 0, which means false for a bool.
        var defaultValue = 0.0;
        var token = item["default"];
        if (token != null && token.Type != JTokenType.Null)
        {
            // The definition stores each default as a double, so true becomes 1 and false 0. The
            // token must match the type: 1 is refused for a bool and true for an int. A trigger
            // has no arm of its own, so a non-null default for one is refused.
            defaultValue = token.Type switch
            {
                JTokenType.Boolean when type == AnimatorParameterType.Bool => token.Value<bool>() ? 1 : 0,
                JTokenType.Integer or JTokenType.Float when type is AnimatorParameterType.Float or AnimatorParameterType.Int => token.Value<double>(),
                _ => throw Fail(source, token, $"the default of the {typeText} parameter '{name}' must be a {(type == AnimatorParameterType.Bool ? "true or false" : "number")}"),
            };

            // Compares by value, not by how the number is written: 2.0 passes for an int and 2.5
            // does not.
            if (type == AnimatorParameterType.Int && defaultValue != Math.Truncate(defaultValue))
            {
                throw Fail(source, token, $"the default of the int parameter '{name}' must be a whole number");
            }
        }

        return new AnimatorParameterDefinition(name, type, defaultValue);
    }

    private static AnimatorStateDefinition ReadState(JObject item, string source)
    {
        var name = RequiredString(item, "name", source);
        var lengthToken = item["length"];
        // When the key is missing there is no token to point at, so the error gives the path of
        // the state object instead.
        if (lengthToken == null || lengthToken.Type is not (JTokenType.Integer or JTokenType.Float))
        {
            throw Fail(source, lengthToken ?? item, $"state '{name}' needs a \"length\" in seconds");
        }

        var length = lengthToken.Value<float>();
        // A number beyond the range of a float, such as 1e300, becomes infinity in the conversion
        // and is stopped here. Zero is allowed: the runtime ends such a clip once, at the first
        // tick it plays.
        if (!float.IsFinite(length) || length < 0f)
        {
            throw Fail(source, lengthToken, $"the length of state '{name}' must be a finite number of seconds of at least 0");
        }

        var loop = OptionalBool(item, "loop", source);
        return new AnimatorStateDefinition(name, length, loop, ReadTransitions(item, "transitions", source));
    }

    /// <summary>
    /// Serves both a state's "transitions" and the root's "anyState"; a missing key gives an empty
    /// list.
    /// </summary>
    private static List<AnimatorTransitionDefinition> ReadTransitions(JObject owner, string key, string source)
    {
        var transitions = new List<AnimatorTransitionDefinition>();
        foreach (var token in OptionalArray(owner, key, source))
        {
            var item = AsObject(token, source);
            var conditions = new List<AnimatorCondition>();
            // Missing conditions give an empty list, which the definition accepts only together
            // with an exit time.
            foreach (var conditionToken in OptionalArray(item, "conditions", source))
            {
                conditions.Add(ReadCondition(AsObject(conditionToken, source), source));
            }

            transitions.Add(new AnimatorTransitionDefinition(RequiredString(item, "to", source), conditions, OptionalBool(item, "exitTime", source)));
        }

        return transitions;
    }

    /// <summary>
    /// Does not check that the mode suits the parameter, since only the name is known here; the
    /// definition does that once its parameters are indexed.
    /// </summary>
    private static AnimatorCondition ReadCondition(JObject item, string source)
    {
        var parameter = RequiredString(item, "parameter", source);
        var modeText = RequiredString(item, "mode", source);
        // Labels are compared after lower-casing, so "ifNot" in a file meets "ifnot" here.
        var mode = modeText.ToLowerInvariant() switch
        {
            "if" => AnimatorConditionMode.If,
            "ifnot" => AnimatorConditionMode.IfNot,
            "greater" => AnimatorConditionMode.Greater,
            "less" => AnimatorConditionMode.Less,
            "equals" => AnimatorConditionMode.Equals,
            "notequals" => AnimatorConditionMode.NotEquals,
            _ => throw Fail(source, item["mode"]!, $"'{modeText}' is not a condition mode; expected if, ifNot, greater, less, equals or notEquals"),
        };

        // Without a threshold, "greater" tests for more than 0; "if" and "ifNot" do not use the
        // number.
        var threshold = 0.0;
        var token = item["threshold"];
        if (token != null && token.Type != JTokenType.Null)
        {
            if (token.Type is not (JTokenType.Integer or JTokenType.Float))
            {
                throw Fail(source, token, "a threshold must be a number");
            }

            threshold = token.Value<double>();
        }

        return new AnimatorCondition(parameter, mode, threshold);
    }

    /// <summary>
    /// Refuses a missing key, a value that is not text, and an empty text. A number is not
    /// converted: "name": 5 fails.
    /// </summary>
    private static string RequiredString(JObject owner, string key, string source)
    {
        var token = owner[key];
        if (token == null || token.Type != JTokenType.String || string.IsNullOrEmpty(token.Value<string>()))
        {
            throw Fail(source, token ?? owner, $"\"{key}\" must be a non-empty text");
        }

        return token.Value<string>()!;
    }

    private static bool OptionalBool(JObject owner, string key, string source)
    {
        var token = owner[key];
        if (token == null || token.Type == JTokenType.Null)
        {
            return false;
        }

        if (token.Type != JTokenType.Boolean)
        {
            throw Fail(source, token, $"\"{key}\" must be true or false");
        }

        return token.Value<bool>();
    }

    /// <summary>
    /// A JSON null fails here, unlike in OptionalArray. An empty list passes and is left to the
    /// definition, which refuses a graph without states.
    /// </summary>
    private static JArray RequiredArray(JObject owner, string key, string source) =>
        owner[key] as JArray ?? throw Fail(source, owner[key] ?? owner, $"\"{key}\" must be a list");

    private static JArray OptionalArray(JObject owner, string key, string source)
    {
        var token = owner[key];
        if (token == null || token.Type == JTokenType.Null)
        {
            return [];
        }

        return token as JArray ?? throw Fail(source, token, $"\"{key}\" must be a list");
    }

    private static JObject AsObject(JToken token, string source) =>
        token as JObject ?? throw Fail(source, token, "expected an object");

    private static FormatException Fail(string source, JToken token, string problem)
    {
        var where = string.IsNullOrEmpty(token.Path) ? "the top level" : token.Path;
        var line = token is IJsonLineInfo info && info.HasLineInfo() ? $" (line {info.LineNumber})" : string.Empty;
        return new FormatException($"{source}: {where}{line}: {problem}");
    }
}
