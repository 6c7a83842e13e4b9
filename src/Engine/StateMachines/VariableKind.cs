namespace Cafe.Engine.StateMachines;

/// <summary>The types a state-machine variable can hold; graphs name them in lower case ("int", "vector3").</summary>
public enum VariableKind
{
    Bool,
    Int,
    Float,
    String,
    Vector3,
    Quaternion,

    /// <summary>A reference set at run time (a scene object, a controller); a graph can only give it null.</summary>
    Object,
}
