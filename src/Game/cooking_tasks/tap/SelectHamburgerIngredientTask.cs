namespace KitchenDays.Game;

/// <summary>
/// Stacking a burger by tapping its ingredients: each tap on a tagged ingredient hops its next piece onto the
/// stack. Tapping the meat shows the Done button; the task completes when every ingredient is used or on Done,
/// and the top bun goes on after the task's end delay.
/// </summary>
public class SelectHamburgerIngredientTask : ModeTask
{
    public const string TargetTag = "IngredientTargetable";

    public Transform? MoveToPoint;
    public Transform? ParentPoint;
    public bool CanSelect;
    public List<HamburgerIngredient?> HamburgerIngredients = new();
    public HamburgerIngredient? BurgerTop;
    /// <summary>How much the stack's top rises per piece, in scene units.</summary>
    public float StackStep = 0.75f;
    public GameObject? SelecetMeatTutorial;
    public GameObject? SelecetVegeTutorial;
    public int ingredientCounter;
    public HamburgerIngredient? _hamburgerIngredient;

    protected override void Start()
    {
        base.Start();
        ingredientCounter = 0;
        foreach (var i in HamburgerIngredients)
            if (i != null) i.taskControl = this;
        if (BurgerTop != null) BurgerTop.taskControl = this;
        EventManager.Instance.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(OnClickDone, ref OnEntityDestroy);
    }

    void OnClickDone(IngredientEvents.ClickCompleteSelectIngredient e)
    {
        if (!canComplete) return;
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        CompleteTask();
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            // An ingredient with nothing to hand out could never be used up; it counts as used from the start.
            foreach (var i in HamburgerIngredients)
                if (i == null || i.ingredient.Count == 0)
                {
                    Log.Warning(name + ": an ingredient has no pieces; counted as used");
                    ingredientCounter++;
                }
            CanSelect = true;
            if (ingredientCounter >= HamburgerIngredients.Count) CompleteTask();
        };
    }

    protected override void Update()
    {
        if (!CanSelect || !canComplete || !Input.GetMouseButtonDown(0)) return;
        var cam = Camera.main;
        if (cam == null || MoveToPoint == null || ParentPoint == null) return;
        if (!Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out var hit)) return;
        if (!hit.collider.CompareTag(TargetTag)) return;
        Select(hit.collider.GetComponent<HamburgerIngredient>());
    }

    /// <summary>Hops the next piece of <paramref name="picked"/> onto the stack; false when it has none or the stack is busy.</summary>
    public bool Select(HamburgerIngredient? picked)
    {
        if (picked == null || !picked.HasPiecesLeft || !CanSelect || !canComplete || MoveToPoint == null || ParentPoint == null) return false;
        _hamburgerIngredient = picked;
        CanSelect = false;
        SoundManager.Instance?.PlaySound(GameSounds.Twinklesparkle, 1);
        if (picked.IsMeat)
        {
            MenuInGame.Instance?.ShowCompleteButton();
            SelecetMeatTutorial?.SetActive(false);
        }
        picked.MoveToHamburger(MoveToPoint, ParentPoint, () => Placed(picked));
        return true;
    }

    void Placed(HamburgerIngredient picked)
    {
        if (MoveToPoint != null) MoveToPoint.position += new Vector3(0, StackStep, 0);
        CanSelect = true;
        if (picked.HasPiecesLeft || !canComplete) return;
        if (!picked.IsMeat) SelecetVegeTutorial?.SetActive(false);
        ingredientCounter++;
        // Before the completion, so the bar never comes back after it.
        MenuInGame.Instance?.CaculationProcess(ingredientCounter, HamburgerIngredients.Count, true);
        if (ingredientCounter >= HamburgerIngredients.Count) CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live) return;
        MenuInGame.Instance?.DisableCompleteButton();
        OnComplete += () =>
        {
            if (BurgerTop != null && MoveToPoint != null && ParentPoint != null) BurgerTop.MoveToHamburger(MoveToPoint, ParentPoint, null);
        };
    }
}
