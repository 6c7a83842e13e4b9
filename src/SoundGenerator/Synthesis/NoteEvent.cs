namespace Cafe.SoundGenerator.Synthesis;

/// <summary>One note to render: when it starts, how long it is held (its release follows), and its pitch.</summary>
public readonly record struct NoteEvent(double Start, double Hold, double Frequency);
