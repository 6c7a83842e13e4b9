namespace Cafe.Template.Analytics.Services;

/// <summary>What the install-attribution service calls back with: its conversion data, app-open attribution and their failures.</summary>
public interface IAttributionCallbacks
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
