using System.Collections;

namespace KitchenDays.Game;

/// <summary>Asks the second network for one app-open ad a little after start-up, then removes itself.</summary>
public class AutoShowOpenAd : Behaviour
{
    public float Delay = 3.5f;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        StartCoroutine(ShowLater());
    }

    private IEnumerator ShowLater()
    {
        yield return new WaitForSecondsRealtime(Delay);
        var backfill = GoogleAdsController.Instance;
        if (backfill != null) backfill.ShowAppOpenAd();
        Destroy(gameObject);
    }
}
