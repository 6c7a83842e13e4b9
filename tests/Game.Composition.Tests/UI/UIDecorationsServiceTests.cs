/*
 * Drives UIDecorationsService against two fakes that write what they are told into lists of
 * strings, one for the decorations domain and one for the point markers. A test first places
 * decorations or markers, then calls the service and compares the whole list, so a missing, extra
 * or misplaced call fails it. Domain members outside the expected paths throw instead of
 * recording.
 */
using System.Numerics;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Game.Composition.UI;

namespace Cafe.Game.Composition.Tests.UI;

/// <summary>The decoration menu's commands over a recording decorations domain and its point markers.</summary>
public sealed class UIDecorationsServiceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both recorders start empty.
    /// </summary>
    private readonly RecordingDecorations _decorations = new();
    private readonly Markers _markers = new();

    [Fact]
    public void A_choice_takes_what_stands_at_the_point_off_before_the_new_one_goes_up()
    {
        _decorations.Stand("POT_1", "P1");
        _decorations.Stand("LAMP_1", "P2");

        Service().Exhibit("CHAIR", "P1");

        // The exact list proves two things: the removal comes before the new exhibit, and LAMP_1
        // at P2 is left alone.
        Assert.Equal(["off POT_1", "exhibit CHAIR at P1"], _decorations.Calls);
    }

    [Fact]
    public void An_empty_point_gets_the_choice_without_anything_taken_off()
    {
        _decorations.Stand("LAMP_1", "P2");

        Service().Exhibit("CHAIR", "P1");

        // LAMP_1 stands at another point, so a removal based on anything but the point id would
        // add an entry here.
        Assert.Equal(["exhibit CHAIR at P1"], _decorations.Calls);
    }

    [Theory]
    [InlineData(true, "P2 used")]
    [InlineData(false, "P2 empty")]
    public void Only_the_marker_of_the_point_shows_the_choice(bool used, string expected)
    {
        _markers.Add("P1");
        _markers.Add("P2");
        _markers.Add("P3");

        Service().RefreshPointMarker("P2", used);

        // P1 and P3 would add their own entries if the refresh reached them, so a single entry
        // shows that the markers are matched by point id.
        Assert.Equal([expected], _markers.Shown);
    }

    [Fact]
    public void Without_markers_a_refresh_does_nothing_and_previews_still_reach_the_domain()
    {
        // Markers are optional: with null the refresh must return quietly, while previews go to
        // the domain, which does not depend on them.
        var service = new UIDecorationsService(_decorations, indicators: null);

        service.RefreshPointMarker("P1", used: true);
        service.ShowPreview("CHAIR", "P1");
        service.RemovePreview();

        Assert.Equal(["preview CHAIR at P1", "no preview"], _decorations.Calls);
    }

    private UIDecorationsService Service() =>
        new(_decorations, _markers);

    private sealed class RecordingDecorations : IDecorationSystem
    {
        private readonly List<DecorationController> _unlocked = [];

        public List<string> Calls { get; } = [];

        public IReadOnlyList<DecorationStaticModel> AllDecorationStatics => [];

        public IReadOnlyCollection<DecorationController> UnlockedDecorations => _unlocked;

        /// <summary>
        /// Puts an unlocked decoration at a point without writing to Calls, so the setup never
        /// appears in the expected lists. The id serves as both unique and static id.
        /// </summary>
        public void Stand(string uniqueId, string pointId)
        {
            var decoration = new DecorationController(new DecorationModel(uniqueId, new DecorationStaticModel(uniqueId, "", "", eDecorationSize.SMALL, eDecorationStyle.FLOOR, "", "")));
            decoration.AssociateExhibitionPoint(pointId);
            _unlocked.Add(decoration);
        }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Throwing turns an unexpected use into a failed test rather than a call that goes
        /// unnoticed.
        /// </summary>
        public void AddDecoration(string staticId) => throw new NotSupportedException();

        public void AddDecoration(string uniqueId, string staticId) => throw new NotSupportedException();

        public void ShowDecorationPreview(string? staticId, string exhibitionPointId) => Calls.Add("preview " + staticId + " at " + exhibitionPointId);

        public void RemoveDecorationPreview() => Calls.Add("no preview");

        /// <summary>
        /// The new choice arrives as a static id, whereas RemoveFromExhibition takes the unique id
        /// of the decoration that stands there.
        /// </summary>
        public void ExixibitFirstDecorationWithStatic(string? staticId, string exhibitionPointId) => Calls.Add("exhibit " + staticId + " at " + exhibitionPointId);

        public void ExhibitDecoration(string uniqueId, string exhibitionPointId) => throw new NotSupportedException();

        public void ExhibitDecoration(string uniqueId, IExhibitionPoint exhibitionPoint) => throw new NotSupportedException();

        /// <summary>
        /// Only the call is recorded. The decoration stays in the unlocked list with its point, so
        /// a second Exhibit at that point in one test would still find it there.
        /// </summary>
        public void RemoveFromExhibition(string uniqueId) => Calls.Add("off " + uniqueId);

        public void RefreshDecorationsAtPoints(IReadOnlyDictionary<string, IExhibitionPoint> exhibitionPoints) => throw new NotSupportedException();
    }

    private sealed class Markers : IDecorationIndicatorsService
    {
        private readonly List<IDecorationIndicator> _spawned = [];

        public List<string> Shown { get; } = [];

        public IReadOnlyList<IDecorationIndicator> SpawnedIndicators => _spawned;

        /// <summary>
        /// Each marker gets the same Shown list, which keeps the entries of different markers in
        /// call order.
        /// </summary>
        public void Add(string pointId) => _spawned.Add(new Marker(pointId, Shown));

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public IDecorationIndicator? ShowIndicator(eDecorationSize size, eDecorationStyle style) => throw new NotSupportedException();

        public void HideIndicator(IDecorationIndicator indicator) => throw new NotSupportedException();
    }

    private sealed class Marker(string pointId, List<string> shown) : IDecorationIndicator
    {
        public eDecorationSize Size => eDecorationSize.SMALL;

        public eDecorationStyle Style => eDecorationStyle.FLOOR;

        public string ExhibitionPointID => pointId;

        public bool Interactable { get; set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void MoveTo(Vector3 worldPosition)
        {
        }

        public void RotateTo(Quaternion rotation)
        {
        }

        /// <summary>
        /// Binding changes nothing: a marker keeps the point id it was constructed with.
        /// </summary>
        public void BindToExhibitionPoint(string id)
        {
        }

        public void UnbindFromExhibitionPoint()
        {
        }

        public void ShowAsEmpty() => shown.Add(pointId + " empty");

        public void ShowAsUsed() => shown.Add(pointId + " used");
    }
}
