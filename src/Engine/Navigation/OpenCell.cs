namespace Cafe.Engine.Navigation;

/// <summary>One entry of the search's open list: a cell and its estimated total cost.</summary>
internal readonly record struct OpenCell(float Cost, int Cell);
