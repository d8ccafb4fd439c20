/*
 * Requests a consent update at start-up and, if that succeeds, asks the consent module to show its
 * form where one is required. PostStart sends the request, OnConsentInfoUpdated receives the
 * answer, and both outcomes of the form step are only logged.
 */
namespace KitchenDays.Game;

/// <summary>Asks the consent module for the user's consent once the app has started and shows its form when required. Nothing waits for it.</summary>
public class GoogleUMPHandler : SingletonDontDestroyMono<GoogleUMPHandler>
{
    public const string Prefix = "UMP Request] - ";

    protected override void PostStart()
    {
        base.PostStart();
        Log("Start request UMP Consent");
        var request = new ConsentRequestParameters { TagForUnderAgeOfConsent = false };
        ServicePorts.Consent.Update(request, OnConsentInfoUpdated);
    }

    /// <summary>
    /// The engine logger is written with its full name because inside this class Log means this
    /// method.
    /// </summary>
    public void Log(object message) => KitchenDays.Engine.Log.Info(Prefix + message);

    public void LogError(object message) => KitchenDays.Engine.Log.Error(Prefix + message);

    public void OnConsentInfoUpdated(ConsentFormError? consentError)
    {
        // A failed update ends the flow here: no form is requested and nothing is retried.
        if (consentError != null)
        {
            LogError("Consent Info Updated Error: " + consentError.Message);
            return;
        }
        Log("Consent Info Updated");
        ServicePorts.Consent.LoadAndShowConsentFormIfRequired(formError =>
        {
            if (formError == null) Log("Consent has been gathered!");
            else LogError("Consent gathering failed: " + formError.Message);
        });
    }
}
