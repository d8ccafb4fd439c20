namespace KitchenDays.Game;

/// <summary>
/// The ads sample's board: interstitials, banners and medium rectangles through the mediation wrapper, a load
/// through the legacy manager, the rating popup, and a button that cycles the native ad's anchor. Its folder copy
/// copies only to <see cref="copyDestination"/>, a setting that is empty by default (then nothing is copied).
/// </summary>
public class Samplead : Behaviour
{
    public const string CopySource = "Plugins/Android/res/drawable-nodpi/";

    public AdAnchor adAnchor = AdAnchor.Bottom;
    public AdAnchor nativeAnchor = AdAnchor.Bottom;
    public Button? buttonNativeAnchor;
    /// <summary>Where <see cref="TestCopy"/> copies to; empty means no copy.</summary>
    public string copyDestination = "";

    protected override void Start()
    {
        ShowAnchor();
        buttonNativeAnchor?.onClick.AddListener(NextAnchor);
    }

    public void NextAnchor()
    {
        nativeAnchor = nativeAnchor switch
        {
            AdAnchor.Bottom => AdAnchor.Top,
            AdAnchor.Top => AdAnchor.Left,
            AdAnchor.Left => AdAnchor.Right,
            _ => AdAnchor.Bottom,
        };
        ShowAnchor();
    }

    void ShowAnchor()
    {
        var label = buttonNativeAnchor?.GetComponentInChildren<Text>(true);
        if (label != null) label.text = "N.Anchor: " + nativeAnchor;
    }

    public void ShowInter() => MediationManager.Instance?.ShowInter();
    public void LoadInter() => OLD_AdManager.Instance?.LoadInterstitial();
    public void ShowBanner() => MediationManager.Instance?.ShowBanner();
    public void HideBanner() => MediationManager.Instance?.HideBanner();
    public void ShowMREC() => MediationManager.Instance?.ShowMREC();
    public void HideMREC() => MediationManager.Instance?.HideMREC();
    public void ShowOpenAds() => MediationManager.Instance?.ShowOpenAds();
    public void ShowRate() => PopupRate.ShowNoCapping();
    public void LoadNative() { }
    public void ShowReward() { }
    public void LoadReward() { }
    public void ShowNative() { }
    public void HideNative() { }
    public void ShowNativeFullScreen() { }

    /// <summary>Copies the Android picture folder to <see cref="copyDestination"/>, when one is set.</summary>
    public void TestCopy()
    {
        if (string.IsNullOrWhiteSpace(copyDestination))
        {
            Log.Info("Copy skipped: no destination folder is set");
            return;
        }
        var from = Path.Combine(AppContext.BaseDirectory, CopySource);
        Log.Info(string.Format("Copy from {0} to {1}", from, copyDestination));
        try { CopyDirectory(from, copyDestination, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Exception(e, this); }
    }

    /// <summary>
    /// Copies every file of <paramref name="sourceDir"/> into <paramref name="destinationDir"/>; a file already there is
    /// kept as it is. Each file is written beside its place and moved in, so a failed copy leaves no half file.
    /// </summary>
    public static void CopyDirectory(string sourceDir, string destinationDir, bool recursive)
    {
        var source = new DirectoryInfo(sourceDir);
        if (!source.Exists) throw new DirectoryNotFoundException("Source directory not found: " + source.FullName);
        Directory.CreateDirectory(destinationDir);
        foreach (var file in source.GetFiles())
        {
            var target = Path.Combine(destinationDir, file.Name);
            if (File.Exists(target)) { Log.Info("Copy kept the existing " + target); continue; }
            var part = target + ".part";
            try
            {
                file.CopyTo(part, true);
                File.Move(part, target, false);
            }
            finally
            {
                if (File.Exists(part)) File.Delete(part);
            }
        }
        if (!recursive) return;
        foreach (var sub in source.GetDirectories())
            CopyDirectory(sub.FullName, Path.Combine(destinationDir, sub.Name), true);
    }
}
