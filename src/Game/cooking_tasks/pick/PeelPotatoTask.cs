namespace KitchenDays.Game;

/// <summary>
/// Peeling a potato strip by strip: press a strip and drag down past <see cref="Target3DObjectTask.YMove"/> in one
/// continuous stroke to take it off. The strip touched first stays the one being peeled until it comes off; the
/// hint hand moves to another strip after each peel. Completes after the last strip's curl.
/// </summary>
public class PeelPotatoTask : Target3DObjectTask
{
    public bool IsDisableMoveableObject;
    public MoveableObjectByMousePos? MoveableObjectByMousePos;
    public List<PotatoSkins?> PotatoSkins = new();
    public Transform? TutorialParent;
    public PotatoSkins? currentPotatoSkins;
    public int potatoSkinCounter;
    public int totalPotatoSkin;
    public bool canPeel;

    protected override void Awake()
    {
        base.Awake();
        // The peeler follows the pointer only once the task is live.
        if (MoveableObjectByMousePos != null) MoveableObjectByMousePos.enabled = false;
    }

    protected override void Start()
    {
        base.Start();
        potatoSkinCounter = 0;
        canPeel = true;
        PotatoSkins.RemoveAll(s => s == null);
        totalPotatoSkin = PotatoSkins.Count;
        foreach (var skin in PotatoSkins)
        {
            skin!.PeelPotatoTask = this;
            // The task's start objects show the strips again.
            skin.gameObject.SetActive(false);
        }
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (totalPotatoSkin == 0)
            {
                Log.Error("PeelPotatoTask: " + name + " has no strips to peel, completing");
                CompleteTask();
                return;
            }
            if (MoveableObjectByMousePos != null) MoveableObjectByMousePos.enabled = true;
            ShowHintOnRandomStrip();
        };
    }

    public override void OnHold()
    {
        var cam = Camera.main;
        if (cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out var hit))
        {
            hitInfo = hit;
            if (currentPotatoSkins == null && hit.collider != null && hit.collider.CompareTag(TargetTag))
            {
                var skin = hit.collider.GetComponent<PotatoSkins>();
                if (skin != null && PotatoSkins.Contains(skin)) currentPotatoSkins = skin;
            }
        }
        if (currentPotatoSkins == null || !canPeel) return;
        float y = Input.GetAxis("Mouse Y");
        if (y < 0) yCounter -= y * Time.deltaTime;
        if (yCounter > YMove && PotatoSkins.Contains(currentPotatoSkins)) Peel(currentPotatoSkins);
    }

    void Peel(PotatoSkins skin)
    {
        isSelect = false;
        canPeel = false;
        PotatoSkins.Remove(skin);
        if (TutorialParent != null) TutorialParent.gameObject.SetActive(false);
        DisableTutorial();
        SoundManager.Instance?.PlaySound(GameSounds.PeelVegatableSoundEffect, 1);
        VibrationManager.Instance?.DoSoft();
        potatoSkinCounter += 1;
        MenuInGame.Instance?.CaculationProcess(potatoSkinCounter, totalPotatoSkin, true);
        skin.PeelSkins(AfterPeel);
    }

    void AfterPeel()
    {
        if (!canComplete) return;
        CanSelect = true;
        canPeel = true;
        yCounter = 0;
        if (PotatoSkins.Count > 0) ShowHintOnRandomStrip();
        currentPotatoSkins = null;
        if (potatoSkinCounter >= totalPotatoSkin) CompleteTask();
    }

    void ShowHintOnRandomStrip()
    {
        if (TutorialParent == null || PotatoSkins.Count == 0) return;
        var strip = PotatoSkins[GameRandom.Shared.Range(0, PotatoSkins.Count)];
        if (strip == null) return;
        // The hand is a world object here: it slides sideways over the strip, keeping its height and depth.
        var p = TutorialParent.position;
        TutorialParent.position = new Vector3(strip.transform.position.X, p.Y, p.Z);
        TutorialParent.gameObject.SetActive(true);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        CanSelect = false;
        if (!live || canComplete) return;
        if (TutorialParent != null) TutorialParent.gameObject.SetActive(false);
        OnComplete += () =>
        {
            if (IsDisableMoveableObject && MoveableObjectByMousePos != null) MoveableObjectByMousePos.enabled = false;
        };
    }
}
