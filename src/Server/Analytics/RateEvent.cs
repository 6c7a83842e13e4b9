/*
 * Records a rating of the app. The maximum comes first in the constructor: (5, 4) means 4 out of
 * 5.
 */
namespace Cafe.Server.Analytics;

public sealed class RateEvent : IEvent
{
    public RateEvent(float maxRatingValue, float ratingValue)
    {
        this.maxRatingValue = maxRatingValue;
        this.ratingValue = ratingValue;
    }

    public string contentId => "APP_RATE";

    public string contentType => "APP_RATE";

    public float ratingValue { get; }

    public float maxRatingValue { get; }
}
