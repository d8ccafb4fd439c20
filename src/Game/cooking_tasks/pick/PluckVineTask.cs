namespace KitchenDays.Game;

/// <summary>
/// Plucking vines off a potato root: tap a vine and the spoon goes to it, plucks it, shakes the root and comes back;
/// taps are ignored until it is back. Completes when every vine is off.
/// </summary>
public class PluckVineTask : Target3DObjectTask
{
    public const string SpoonState = "GetVine";
    public const float SpoonTrip = 0.4f;
    public const float SpoonReturn = 0.5f;
    public const float ReturnDelay = 0.3f;

    public Transform? PotatoRoot;
    public List<Vines?> VinesList = new();
    public Animator? Spoon;
    public Transform? SpoonAfterGetVinePoint;
    public GameObject? PluckVineVfx;
    public Vector3 FirstPosOfSpoon;
    public int vineCounter;

    /// <summary>How far the root shakes at a pluck, in world units; a small root wants a small shake.</summary>
    public float RootShakeStrength = 1;

    protected override void Start()
    {
        base.Start();
        vineCounter = 0;
        VinesList.RemoveAll(v => v == null);
        if (Spoon != null) FirstPosOfSpoon = Spoon.transform.position;
        foreach (var vine in VinesList) vine!.PluckVineTask = this;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (VinesList.Count > 0 && Spoon != null) return;
            Log.Error("PluckVineTask: " + name + " has no " + (Spoon == null ? "spoon" : "vines") + ", completing");
            CompleteTask();
        };
    }

    public override void OnSelect()
    {
        var vine = hitInfo.collider != null ? hitInfo.collider.GetComponent<Vines>() : null;
        if (vine == null || Spoon == null) return;
        CanSelect = false;
        DisableTutorial();
        var target = vine.transform.position - new Vector3(0, 0.3f, 0);
        var spoon = Spoon.transform;
        DOTween.Kill(spoon);
        spoon.DOMove(target, SpoonTrip).SetTarget(spoon).OnComplete(() =>
        {
            if (PluckVineVfx != null) Instantiate(PluckVineVfx, target, Quaternion.Identity).SetActive(true);
            Spoon.Play(SpoonState, 0, 0);
            if (PotatoRoot != null) PotatoRoot.DOShakePosition(0.5f, RootShakeStrength, 10, 90, false, true).SetTarget(this);
            SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
            VibrationManager.Instance?.DoSoft();
            vine.RemoveVines(AfterPluck);
        });
    }

    void AfterPluck()
    {
        var spoon = Spoon!.transform;
        var move = SpoonAfterGetVinePoint != null
            ? spoon.DOMove(SpoonAfterGetVinePoint.position, SpoonTrip)
            : spoon.DOMove(FirstPosOfSpoon, SpoonReturn);
        move.SetDelay(ReturnDelay).SetTarget(spoon).OnComplete(() => CanSelect = true);
        // A spoon still on its way when the task ended only finishes its motion.
        if (!canComplete) return;
        vineCounter += 1;
        MenuInGame.Instance?.CaculationProcess(vineCounter, VinesList.Count, true);
        if (vineCounter >= VinesList.Count) CompleteTask();
    }

    public override void CompleteTask()
    {
        base.CompleteTask();
        CanSelect = false;
    }
}
