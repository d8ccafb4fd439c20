/*
 * Runs two independent looping hand animations, one per axis. Each sweep resets its hand to the
 * first point, fades it in and out while it moves, and restarts itself when the move completes.
 * Every tween is targeted at the hand's transform, so a single kill by that target stops both the
 * move and the fades. Start launches the sweeps the first time, OnEnable after later re-enabling,
 * and OnDisable ends them.
 */
namespace KitchenDays.Game;

/// <summary>
/// The in-level hand pointer: sweeps from one point to another again and again (one hand across, one up or down),
/// hiding on a tap when asked and at the level end.
/// </summary>
public class TutorialMenu : Behaviour
{
    public Transform? handTutorial;
    public Transform? handTutorialByYDir;
    public bool DisableByClick;
    public Transform? firstPos;
    public Transform? secondPos;
    public Transform? firstPosY;
    public Transform? secondPosY;
    /// <summary>
    /// Duration of one sweep in seconds, so a larger value moves the hand more slowly.
    /// </summary>
    public float speed = 1;

    bool started;

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnFinishLevel);
        started = true;
        SweepHorizontal();
        SweepVertical();
    }

    protected override void OnEnable()
    {
        // The first enable comes before the start hook, which starts the sweep itself.
        if (!started) return;
        SweepHorizontal();
        SweepVertical();
    }

    protected override void OnDisable()
    {
        if (handTutorial != null) DOTween.Kill(handTutorial);
        if (handTutorialByYDir != null) DOTween.Kill(handTutorialByYDir);
    }

    protected override void Update()
    {
        if (DisableByClick && Input.GetMouseButtonDown(0)) gameObject.SetActive(false);
    }

    void OnFinishLevel(GameEvents.FinishLevelEvent e)
    {
        if (this != null) gameObject.SetActive(false);
    }

    void SweepHorizontal()
    {
        var hand = handTutorial;
        if (hand == null || firstPos == null || secondPos == null || !isActiveAndEnabled) return;
        var image = hand.GetComponent<Image>();
        if (image == null) return;
        // Clears leftover fades from the previous sweep, which would otherwise fight the new ones
        // over the image's alpha.
        DOTween.Kill(hand);
        hand.position = firstPos.position;
        Fade(image, hand);
        hand.DOMove(secondPos.position, speed).SetTarget(hand).OnComplete(SweepHorizontal);
    }

    void SweepVertical()
    {
        var hand = handTutorialByYDir;
        if (hand == null || firstPosY == null || secondPosY == null || !isActiveAndEnabled) return;
        DOTween.Kill(hand);
        hand.position = firstPosY.position;
        var image = hand.GetComponent<Image>();
        // The image is optional here: without one the hand still moves, while the horizontal sweep
        // does not run at all.
        if (image != null) Fade(image, hand);
        hand.DOMoveY(secondPosY.position.Y, speed).SetTarget(hand).OnComplete(SweepVertical);
    }

    void Fade(Image image, Transform hand)
    {
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, 0);
        image.DOFade(1, 0.25f).SetTarget(hand);
        // With speed 1 the fade-out starts at 0.9 s and would last until 1.15 s, but the move ends
        // at 1 s and the next sweep cuts it short, resetting alpha to 0.
        image.DOFade(0, 0.25f).SetDelay(speed * 0.9f).SetTarget(hand);
    }
}
