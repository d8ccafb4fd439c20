namespace KitchenDays.Game;

/// <summary>
/// Spreading paste on a pizza: the spreader, dragged with <see cref="MoveInTwoDimesion"/>, covers each patch in
/// <see cref="PasteHealth"/> strokes. Done appears once two thirds of the patches are covered; covering all of them
/// completes the task. The paste takes the colour chosen by the level's <see cref="SelectPasteTask"/>; without one
/// the patches keep their own colour.
/// </summary>
public class PastePizzaTask : ModeTask
{
    public Transform? PasteParrent;
    public List<PasteBehavior?> PasteBehaviors = new();
    public int PasteHealth = 3;
    public MoveInTwoDimesion? MoveInTwoDimesion;
    public Color PasteColor = Color.white;
    public SelectPasteTask? SelectPasteTask;
    public int progressCounter;

    protected override void Awake()
    {
        base.Awake();
        foreach (var patch in PasteBehaviors)
            if (patch != null) patch.PastePizzaTask = this;
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
    }

    protected override void Start()
    {
        base.Start();
        progressCounter = 0;
        foreach (var patch in PasteBehaviors)
            if (patch != null) patch.TotalHealth = PasteHealth;
        if (MoveInTwoDimesion != null)
        {
            MoveInTwoDimesion.OnMoveUpdate += () =>
            {
                if (!canComplete) return;
                DisableTutorial();
                SoundManagerExtends.Instance?.PlaySameSound(GameSounds.SpreadJam, true, 1);
            };
            MoveInTwoDimesion.OnStopMoveUpdate += () => SoundManagerExtends.Instance?.StopPlaySound();
        }
        EventManager.Instance.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(_ =>
        {
            if (canComplete) CompleteTask();
        }, ref OnEntityDestroy);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (PasteBehaviors.Count == 0)
            {
                ScriptedTasks.Missing(this, null, "paste patches");
                return;
            }
            if (ScriptedTasks.Missing(this, MoveInTwoDimesion, "drag component")) return;
            if (SelectPasteTask != null)
            {
                PasteColor = SelectPasteTask.PasteColor;
                foreach (var patch in PasteBehaviors) patch?.ChangeColor(PasteColor);
            }
            // Without its choice task the paste is still spread, in the patches' own colour.
            else Log.Warning(name + ": no paste choice task; the paste keeps its own colour");
            MoveInTwoDimesion!.enabled = true;
        };
    }

    /// <summary>A patch reports that it is covered; counted only while the task is live.</summary>
    public void Paste()
    {
        if (!canComplete) return;
        progressCounter++;
        int patches = PasteBehaviors.Count;
        MenuInGame.Instance?.CaculationProcess(progressCounter, patches, false);
        if (progressCounter >= patches / 3 * 2) MenuInGame.Instance?.ShowCompleteButton();
        if (progressCounter >= patches) CompleteTask();
    }

    /// <summary>Rebuilds the patch list from the children of <see cref="PasteParrent"/>, in child order.</summary>
    public void InitPaste()
    {
        PasteBehaviors.Clear();
        if (PasteParrent == null) return;
        foreach (var child in PasteParrent)
        {
            var patch = child.GetComponent<PasteBehavior>();
            if (patch != null) PasteBehaviors.Add(patch);
        }
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
        OnComplete += () =>
        {
            MenuInGame.Instance?.DisableCompleteButton();
            if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
        };
    }
}
