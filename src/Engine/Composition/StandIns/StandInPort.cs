namespace Cafe.Engine.Composition.StandIns;

/// <summary>A port and the stand-in that serves it.</summary>
public readonly record struct StandInPort(Type Port, Type StandIn)
{
    public override string ToString() => Port.Name + " (" + StandIn.Name + ")";
}
