namespace Cafe.Domains.Zones.Decorations;

/// <summary>One owned decoration: where it is exhibited, and its view while it is.</summary>
public sealed class DecorationController(DecorationModel model)
{
    public DecorationModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public IDecorationView? View { get; set; }

    public DecorationIndicatorsSubController? Indicators { get; private set; }

    public void Initialize() => Indicators = new DecorationIndicatorsSubController(this);

    public void Dispose() => Indicators = null;

    public void AssociateExhibitionPoint(string exhibitionPointId) => Model.ExhibitionPointId = exhibitionPointId;

    public void DissociateExhibitionPoint() => Model.ExhibitionPointId = null;
}
