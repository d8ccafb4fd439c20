namespace KitchenDays.Game;

/// <summary>The install-attribution service and its ad-revenue add-on.</summary>
public interface IAttributionService
{
    void SetIsDebug(bool debug);

    /// <summary>The developer key is a secret: implementations keep it, never log or write it.</summary>
    void InitSDK(string devKey, string appId, IConversionDataListener? listener);

    void StartSDK();

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);

    void AttributionLog(string tag, string message);

    /// <summary>A callback text as a dictionary (empty when it does not read).</summary>
    Dictionary<string, object> CallbackStringToDictionary(string text);

    void StartRevenueAddOn();

    void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double amount, string currency,
        IReadOnlyDictionary<string, string> extra);
}
