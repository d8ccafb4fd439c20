/*
 * Answers consent requests with simulated results chosen by the configured mode. Both public
 * requests queue their work through Later, and OnAnimate runs it on a following frame, so a caller
 * does not get its answer inside its own call. The player's choice is kept in the engine's
 * settings under ConsentKey, and once that key exists the form is no longer shown.
 */
namespace KitchenDays.Game;

/// <summary>
/// The desktop's consent module, set by "consent" in "ads_sim.json": "not_required" answers at once (a later frame),
/// "required" shows an Agree / Decline dialog above everything, "error" fails the information update.
/// </summary>
public sealed class SimulatedConsentModule : HostSystem, IConsentModule
{
    public const string ConsentKey = "sim_consent_choice";

    private readonly List<(int frame, Action action)> pending = new();
    private AdSimSettings? settings;

    /// <summary>The open consent dialog, if any.</summary>
    public SimulatedConsentDialog? Dialog { get; private set; }

    public AdSimSettings Settings
    {
        // The file is read on first use and cached; settings assigned before that are used instead
        // of the file.
        get => settings ??= AdSimSettings.Load(host.dataFolder);
        set => settings = value;
    }

    /// <summary>
    /// A null or unknown mode acts like "not_required": the update succeeds and no form opens.
    /// </summary>
    private string Mode => (Settings.consent ?? "").Trim().ToLowerInvariant();

    public void Update(ConsentRequestParameters request, Action<ConsentFormError?> answer)
    {
        if (Mode == "error") Later(() => answer(new ConsentFormError(1, "consent information unavailable (simulated)")));
        else Later(() => answer(null));
    }

    public void LoadAndShowConsentFormIfRequired(Action<ConsentFormError?> answer)
    {
        if (Mode != "required" || Settings_HasChoice())
        {
            Later(() => answer(null));
            return;
        }
        if (Dialog != null)
        {
            Later(() => answer(new ConsentFormError(2, "a consent form is already showing")));
            return;
        }
        Later(() =>
        {
            Dialog = SimulatedConsentDialog.Open(agreed =>
            {
                Dialog = null;
                // Declining stores 0, which still creates the key, so HasKey treats both answers
                // as a choice made.
                KitchenDays.Engine.Settings.SetInt(ConsentKey, agreed ? 1 : 0);
                Later(() => answer(null));
            });
        });
    }

    private static bool Settings_HasChoice() => KitchenDays.Engine.Settings.HasKey(ConsentKey);

    private void Later(Action action) => pending.Add((Time.frameCount, action));

    protected override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        if (pending.Count == 0) return;
        int frame = Time.frameCount;
        var due = pending.Where(p => p.frame < frame).ToList();
        // Due entries leave the queue before they run, so an action may call Later safely for the
        // loop. What it adds carries the current frame and waits for the next: work queued in
        // frame 10 runs in frame 11 at the earliest.
        pending.RemoveAll(p => p.frame < frame);
        foreach (var (_, action) in due)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
