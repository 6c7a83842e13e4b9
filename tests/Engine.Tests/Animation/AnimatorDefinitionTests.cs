/*
 * Checks both ways of building an animator definition: reading JSON and calling the constructors.
 * A valid content file is compared piece by piece, while broken input must fail at once with a
 * message that tells a content author what to correct. Structural mistakes in JSON come from the
 * reader as a FormatException prefixed with the file name. Mistakes in the graph itself come from
 * the constructor as an ArgumentException prefixed with the animator's name, and the reader passes
 * that text on behind the file name. The small factories at the end build graphs that are valid
 * except for the point under test.
 */
using Cafe.Engine.Animation;

namespace Cafe.Engine.Tests.Animation;

public class AnimatorDefinitionTests
{
    [Fact]
    public void A_content_file_reads_into_states_parameters_and_transitions()
    {
        var definition = PersonAnimator.Definition();

        Assert.Equal("person", definition.Name);
        Assert.Equal("idle", definition.DefaultState.Name);
        Assert.Equal(["idle", "walk", "wave", "happy", "hit"], definition.States.Select(s => s.Name));
        var walk = definition.FindState("walk")!;
        Assert.Equal(0.5f, walk.Length);
        Assert.True(walk.Loop);
        Assert.False(definition.FindState("wave")!.Loop);
        // Comparing with a newly built instance relies on definitions having value equality, so
        // name, type and default are all checked in one go.
        Assert.Equal(new AnimatorParameterDefinition("walk_speed", AnimatorParameterType.Float, 1), definition.FindParameter("walk_speed"));
        Assert.Equal(AnimatorParameterType.Trigger, definition.FindParameter("hit")!.Type);
        var toWalk = definition.FindState("idle")!.Transitions[0];
        Assert.Equal("walk", toWalk.To);
        // The index matters: the speed guard is the second condition of the transition, and
        // conditions keep the order of the file. Greater with 0.5 is the guard that lets a person
        // walk only above that speed.
        Assert.Equal(new AnimatorCondition("walk_speed", AnimatorConditionMode.Greater, 0.5), toWalk.Conditions[1]);
        Assert.True(definition.FindState("wave")!.Transitions[0].HasExitTime);
        Assert.Equal("hit", Assert.Single(definition.AnyStateTransitions).To);
    }

    /// <summary>
    /// Each case breaks one thing. The expected text holds the path to the element, such as
    /// states[0].length, with its line number where there is one. The last case is well-formed JSON
    /// with an impossible graph, and shows the constructor's message arriving with the file name in
    /// front.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "bubble.json: not a JSON object")]
    [InlineData("""{ "defaultState": "a", "states": [] }""", "bubble.json: the top level (line 1): \"name\" must be a non-empty text")]
    [InlineData("""{ "name": "b", "defaultState": "a" }""", "\"states\" must be a list")]
    [InlineData("""{ "name": "b", "defaultState": "a", "states": [ { "name": "a" } ] }""", "states[0] (line 1): state 'a' needs a \"length\" in seconds")]
    [InlineData("""{ "name": "b", "defaultState": "a", "states": [ { "name": "a", "length": -1 } ] }""", "states[0].length (line 1): the length of state 'a' must be")]
    [InlineData("""{ "name": "b", "defaultState": "a", "states": [ { "name": "a", "length": 1, "loop": "yes" } ] }""", "states[0].loop (line 1): \"loop\" must be true or false")]
    [InlineData("""{ "name": "b", "defaultState": "a", "parameters": [ { "name": "p", "type": "string" } ], "states": [ { "name": "a", "length": 1 } ] }""", "parameters[0].type (line 1): 'string' is not a parameter type")]
    [InlineData("""{ "name": "b", "defaultState": "a", "parameters": [ { "name": "p", "type": "bool", "default": 3 } ], "states": [ { "name": "a", "length": 1 } ] }""", "the default of the bool parameter 'p' must be a true or false")]
    [InlineData("""{ "name": "b", "defaultState": "a", "parameters": [ { "name": "p", "type": "int", "default": 1.5 } ], "states": [ { "name": "a", "length": 1 } ] }""", "must be a whole number")]
    [InlineData("""{ "name": "b", "defaultState": "a", "parameters": [ { "name": "p", "type": "bool" } ], "states": [ { "name": "a", "length": 1, "transitions": [ { "to": "a", "conditions": [ { "parameter": "p", "mode": "is" } ] } ] } ] }""", "'is' is not a condition mode")]
    [InlineData("""{ "name": "b", "defaultState": "z", "states": [ { "name": "a", "length": 1 } ] }""", "bubble.json: Animator 'b': the default state 'z' is not one of its states")]
    public void A_broken_file_names_the_file_the_place_and_what_was_expected(string json, string expected)
    {
        // Assert.Throws accepts only the exact type, so an ArgumentException escaping from the
        // constructor would fail the test.
        var error = Assert.Throws<FormatException>(() => AnimatorDefinitionReader.Read(json, "bubble.json"));

        Assert.Contains(expected, error.Message);
        Assert.StartsWith("bubble.json: ", error.Message);
    }

    /// <summary>
    /// The table holds functions and not definitions, because a broken definition throws while it
    /// is being built and that has to happen inside the assertion. The condition cases pin which
    /// modes fit which types: If does not suit a Float, IfNot a Trigger, Greater a Bool, nor Equals
    /// a Float. The any-state case calls the constructor directly because Graph takes no any-state
    /// transitions.
    /// </summary>
    public static TheoryData<string, Func<AnimatorDefinition>> BrokenGraphs => new()
    {
        { "state 'a' is declared twice", () => Graph([], [State("a"), State("a")]) },
        { "parameter 'p' is declared twice", () => Graph([Bool("p"), Bool("p")], [State("a")]) },
        { "it has no states", () => Graph([], []) },
        { "leads to a state it does not have", () => Graph([Bool("p")], [State("a", To("z", If("p")))]) },
        { "tests the parameter 'q', which is not declared", () => Graph([Bool("p")], [State("a", To("a", If("q")))]) },
        { "tests the Float parameter 'f' with If", () => Graph([new("f", AnimatorParameterType.Float)], [State("a", To("a", If("f")))]) },
        { "tests the Trigger parameter 't' with IfNot", () => Graph([new("t", AnimatorParameterType.Trigger)], [State("a", To("a", new AnimatorCondition("t", AnimatorConditionMode.IfNot)))]) },
        { "tests the Bool parameter 'p' with Greater", () => Graph([Bool("p")], [State("a", To("a", new AnimatorCondition("p", AnimatorConditionMode.Greater, 1)))]) },
        { "tests the Float parameter 'f' with Equals", () => Graph([new("f", AnimatorParameterType.Float)], [State("a", To("a", new AnimatorCondition("f", AnimatorConditionMode.Equals, 1)))]) },
        { "has neither conditions nor an exit time", () => Graph([], [State("a", To("a"))]) },
        { "any state to 'z'", () => new AnimatorDefinition("g", [], [State("a")], "a", [To("z", [], hasExitTime: true)]) },
    };

    [Theory]
    [MemberData(nameof(BrokenGraphs))]
    public void A_broken_graph_fails_when_built_and_says_what_is_wrong(string expected, Func<AnimatorDefinition> build)
    {
        // The exact type is required here too, so a derived exception such as
        // ArgumentOutOfRangeException would not pass.
        var error = Assert.Throws<ArgumentException>(build);

        Assert.Contains(expected, error.Message);
        Assert.StartsWith("Animator 'g': ", error.Message);
    }

    [Fact]
    public void A_negative_clip_length_is_refused()
    {
        // Infinity is refused along with negative lengths, so a clip's length is finite.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimatorStateDefinition("a", -0.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimatorStateDefinition("a", float.PositiveInfinity));
    }

    /// <summary>
    /// The first state becomes the default. With no states the name "a" is used instead, which
    /// avoids indexing an empty array and lets the constructor report the missing states.
    /// </summary>
    private static AnimatorDefinition Graph(AnimatorParameterDefinition[] parameters, AnimatorStateDefinition[] states) =>
        new("g", parameters, states, states.Length > 0 ? states[0].Name : "a");

    private static AnimatorParameterDefinition Bool(string name) => new(name, AnimatorParameterType.Bool);

    private static AnimatorCondition If(string parameter) => new(parameter, AnimatorConditionMode.If);

    /// <summary>
    /// Length and looping are fixed at valid values, so a failure can only come from the name or
    /// the transitions.
    /// </summary>
    private static AnimatorStateDefinition State(string name, params AnimatorTransitionDefinition[] transitions) =>
        new(name, 1f, loop: true, transitions);

    /// <summary>
    /// Called without conditions, this makes a transition with no exit time either, which is the
    /// invalid form one case needs.
    /// </summary>
    private static AnimatorTransitionDefinition To(string to, params AnimatorCondition[] conditions) => new(to, conditions);

    /// <summary>
    /// Gives the any-state case a valid exit time, leaving its unknown target as the only mistake.
    /// </summary>
    private static AnimatorTransitionDefinition To(string to, AnimatorCondition[] conditions, bool hasExitTime) =>
        new(to, conditions, hasExitTime);
}
