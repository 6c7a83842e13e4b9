using Cafe.Engine.Animation;

namespace Cafe.Engine.Tests.Animation;

/// <summary>
/// A person's animator: idle (loops, 1 s) and walk (loops, 0.5 s) by "isMoving" and "walk_speed",
/// a one-shot "wave" (0.5 s) by trigger that goes back to idle when its clip ends, "happy" while
/// "mood" is 2, and "hit" (0.25 s) by trigger from any state.
/// </summary>
public static class PersonAnimator
{
    public const string Json = """
        {
          "name": "person",
          "defaultState": "idle",
          "parameters": [
            { "name": "isMoving", "type": "bool" },
            { "name": "walk_speed", "type": "float", "default": 1 },
            { "name": "wave", "type": "trigger" },
            { "name": "hit", "type": "trigger" },
            { "name": "mood", "type": "int", "default": 1 }
          ],
          "states": [
            { "name": "idle", "length": 1, "loop": true, "transitions": [
                { "to": "walk", "conditions": [
                    { "parameter": "isMoving", "mode": "if" },
                    { "parameter": "walk_speed", "mode": "greater", "threshold": 0.5 } ] },
                { "to": "wave", "conditions": [ { "parameter": "wave", "mode": "if" } ] },
                { "to": "happy", "conditions": [ { "parameter": "mood", "mode": "equals", "threshold": 2 } ] } ] },
            { "name": "walk", "length": 0.5, "loop": true, "transitions": [
                { "to": "idle", "conditions": [ { "parameter": "isMoving", "mode": "ifNot" } ] },
                { "to": "idle", "conditions": [ { "parameter": "walk_speed", "mode": "less", "threshold": 0.25 } ] } ] },
            { "name": "wave", "length": 0.5, "transitions": [ { "to": "idle", "exitTime": true } ] },
            { "name": "happy", "length": 0.5, "loop": true, "transitions": [
                { "to": "idle", "exitTime": true, "conditions": [ { "parameter": "mood", "mode": "notEquals", "threshold": 2 } ] } ] },
            { "name": "hit", "length": 0.25, "transitions": [ { "to": "idle", "exitTime": true } ] }
          ],
          "anyState": [ { "to": "hit", "conditions": [ { "parameter": "hit", "mode": "if" } ] } ]
        }
        """;

    public static AnimatorDefinition Definition() => AnimatorDefinitionReader.Read(Json, "person.json");
}
