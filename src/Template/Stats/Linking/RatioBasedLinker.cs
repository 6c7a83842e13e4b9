namespace Cafe.Template.Stats.Linking;

public class RatioBasedLinker : StatLinker
{
    public RatioBasedLinker(IStat stat, float ratio, EStatValueType valueType)
        : base(stat, valueType)
    {
        this.ratio = ratio;
    }

    public float ratio { get; }

    /// <summary>The source's value of the linker's layer times the ratio, truncated toward zero.</summary>
    public int Value => (int)(Stat.GetValue(valueType) * ratio);

    public override float CurrentValue => Value;
}
