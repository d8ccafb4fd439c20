/*
 * Start hands the target scene to SceneLoaderV2, or loads it directly when there is no loader;
 * ChangeImmediately swaps that request for one with a half-second delay.
 */
namespace KitchenDays.Game;

/// <summary>The first scene's hand-over: loads its target scene through the loader with its own delay and duration.</summary>
public class AutoLoadScene : Behaviour
{
    public string scene = "Home";
    public float delay;
    public float duration;

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        var loader = SceneLoaderV2.Instance;
        if (loader == null)
        {
            Log.Error("AutoLoadScene: no scene loader in the first scene", this);
            SceneManager.LoadScene(scene);
            return;
        }
        loader.LoadScene(scene, new SceneLoaderOptions { Delay = delay, Duration = duration });
    }

    public void ChangeImmediately()
    {
        var loader = SceneLoaderV2.Instance;
        if (loader == null) return;
        // Stops the load begun in Start before the same scene is requested again.
        loader.Stop();
        loader.LoadScene(scene, new SceneLoaderOptions { Delay = 0.5f });
    }

    public void TryToShowAOA()
    {
        Log.Info("Try to show AOA on start...");
        // Fires at 80% of the configured wait, in unscaled time: delay 1 and duration 4 give 4 s.
        DOVirtual.DelayedCall((delay + duration) * 0.8f, () => GoogleAdsController.Instance?.ShowAppOpenAd(), true);
    }
}
