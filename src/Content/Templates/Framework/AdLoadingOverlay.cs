namespace KitchenDays.Content;

/// <summary>
/// The short "ad coming" overlay before an interstitial: the screen dims, a white card with a spinning ring and
/// "Loading ad..." pops in, and the dim takes every tap so nothing is played into the ad.
/// </summary>
public static class AdLoadingOverlay
{
    /// <summary>Below the full-screen ads, above every game screen.</summary>
    public const int SortingOrder = SimulatedAdScreen.SortingOrder - 10;

    public static Animator Create(Transform parent)
    {
        var root = new GameObject("UILoading", parent);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        root.AddComponent<GraphicRaycaster>();
        SampleUi.Stretch(root);
        var dim = SampleUi.Backdrop(root.transform, "dim", new Color(0.1f, 0.08f, 0.12f, 0.6f));
        dim.raycastTarget = true;
        var card = SampleUi.Image(root.transform, "card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 420), FrameworkSprites.Outlined, Palette.Plate);
        // A three-quarter ring turning: it reads as "working" even under a paused game, on unscaled time.
        var ring = SampleUi.Image(card.transform, "ring", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(150, 150), FrameworkSprites.Hoop, Palette.ProgressFill);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0.75f;
        SampleUi.Label(card.transform, "label", "Loading ad...", 60, Palette.Text, new Vector2(0.5f, 0.25f), Vector2.Zero, new Vector2(560, 100));

        var show = AnimationClip.Create("Show", 0.25f)
            .Fade("dim", 0, 0).Fade("dim", 0.2f, 0.6f)
            .Scale("card", 0, 0.6f).Scale("card", 0.18f, 1.08f).Scale("card", 0.25f, 1f)
            .Smooth();
        var spin = AnimationClip.Create("Spin", 0.8f).Rotate("card/ring", 0, Vector3.Zero).Rotate("card/ring", 0.8f, new Vector3(0, 0, -360));
        spin.Loop();
        var controller = new AnimatorController("UILoading");
        controller.AddState("Show", show);
        controller.AddLayer("Spinner").AddState("Spin", spin);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        root.SetActive(false);
        return animator;
    }
}
