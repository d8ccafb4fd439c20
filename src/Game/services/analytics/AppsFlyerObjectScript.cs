/*
 * Configures and starts attribution once, from Start, then initialises the ad revenue reporter.
 * The component also serves as the conversion listener: the service's answers come back through
 * the four on... methods, which write them to the attribution log, and the two success paths also
 * pass the text to the service's dictionary parser.
 */
namespace KitchenDays.Game;

/// <summary>Starts the attribution service and its revenue add-on when it starts. The key is a setting, never logged.</summary>
public class AppsFlyerObjectScript : Behaviour, IConversionDataListener
{
    public string devKey = "";
    public string appID = "";
    public string UWPAppID = "";
    public string macOSAppID = "";
    public bool isDebug;
    public bool getConversionData = true;

    protected override void Start()
    {
        var settings = ServicePorts.Settings;
        // A value already set on the component wins; only a null or empty one falls back to the
        // settings.
        if (string.IsNullOrEmpty(devKey)) devKey = settings.AttributionDevKey;
        if (string.IsNullOrEmpty(appID)) appID = settings.AttributionAppId;

        var attribution = ServicePorts.Attribution;
        attribution.SetIsDebug(isDebug);
        // A null listener means this component is not registered for the conversion callbacks.
        attribution.InitSDK(devKey, appID, getConversionData ? this : null);
        attribution.StartSDK();
        AppsFlyerAdRevenueReporter.Instance.Init();
    }

    public void onConversionDataSuccess(string conversionData)
    {
        var attribution = ServicePorts.Attribution;
        attribution.AttributionLog("didReceiveConversionData", conversionData);
        attribution.CallbackStringToDictionary(conversionData);
    }

    public void onConversionDataFail(string error) => ServicePorts.Attribution.AttributionLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        var attribution = ServicePorts.Attribution;
        attribution.AttributionLog("onAppOpenAttribution", attributionData);
        attribution.CallbackStringToDictionary(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => ServicePorts.Attribution.AttributionLog("onAppOpenAttributionFailure", error);
}
