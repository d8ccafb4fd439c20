namespace KitchenDays.Game;

/// <summary>
/// One cell of an ingredient choice panel: icon, "new" label, lock and ad marks. Tapping an unlocked cell selects
/// the ingredient; tapping a locked one plays a rewarded ad that unlocks it for good and then selects it.
/// </summary>
public class UIItemIngredient : BaseBehaviour
{
    public List<GameObject?> RewardObjects = new();
    public List<GameObject?> RewardObjectsNeedDisableWhenWatched = new();
    public List<GameObject?> LockObjects = new();
    public Image? Icon;
    public GameObject? LabelNew;
    public GameObject? SelectBorder;
    public GameObject? TutorialFinger;
    public GameIngredient? _ingredient;
    public bool isTemporaryUnlocked;

    public GameIngredient? Ingredient => _ingredient;

    protected override void Awake()
    {
        if (TutorialFinger != null) TutorialFinger.SetActive(false);
        EventManager.Instance.AddListener<IngredientEvents.OnTemporaryUnlockSuccess>(OnTemporaryUnlockSuccess, ref OnEntityDestroy);
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient, ref OnEntityDestroy);
    }

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button != null) button.onClick.AddListener(OnClick);
    }

    public void Init(GameIngredient ingredient)
    {
        SetAll(RewardObjects, false);
        SetAll(LockObjects, false);
        _ingredient = ingredient;
        if (Icon != null) Icon.sprite = ingredient.IconSprite;
        if (!ingredient.IsUnlocked) SetAll(RewardObjects, true);
        if (LabelNew != null) LabelNew.SetActive(ingredient.IsNew);
        // An ingredient is announced as new in one panel only.
        ingredient.IsNew = false;
    }

    /// <summary>Shows the finger for the first panel of each kind of ingredient, once per install.</summary>
    public void SetActiveTutorialFinger()
    {
        if (_ingredient == null) return;
        TryFinger(TutorialType.ChooseLiquidObject, ItemType.Liquid);
        TryFinger(TutorialType.ChooseSliceObject, ItemType.Slice);
        TryFinger(TutorialType.ChooseCrushObject, ItemType.Crush);
    }

    void TryFinger(TutorialType tutorial, ItemType kind)
    {
        var tutorials = TutorialManager.Instance;
        if (tutorials.IsTutorialComplete(tutorial) || _ingredient!.ItemType != kind) return;
        if (TutorialFinger != null) TutorialFinger.SetActive(true);
        tutorials.SetCompleteTutorial(tutorial);
    }

    public void OnClick()
    {
        var ingredient = _ingredient;
        if (ingredient == null) return;
        if (!isTemporaryUnlocked && !ingredient.IsUnlocked)
        {
            var ads = GameServicesController.Instance;
            if (ads == null)
            {
                Log.Warning("UIItemIngredient: no ads service, " + ingredient.Key + " stays locked");
                return;
            }
            ads.ShowReward(() => OnRewardedUnlock(ingredient));
            return;
        }
        SelectIfUnlocked(ingredient);
    }

    void OnRewardedUnlock(GameIngredient ingredient)
    {
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnTemporaryUnlockSuccess());
        isTemporaryUnlocked = true;
        Log.Info("Spawn Object and unlock: " + ingredient.Key);
        // The player watched the ad: the unlock is kept even if the panel closed meanwhile.
        var manager = IngredientManager.Instance;
        if (manager != null) manager.Unlock(ingredient);
        ingredient.IsUnlocked = true;
        SetAll(RewardObjectsNeedDisableWhenWatched, false);
        SelectIfUnlocked(ingredient);
    }

    void SelectIfUnlocked(GameIngredient ingredient)
    {
        if (!ingredient.IsUnlocked) return;
        ingredient.Select();
        if (LabelNew != null) LabelNew.SetActive(false);
    }

    void OnTemporaryUnlockSuccess(IngredientEvents.OnTemporaryUnlockSuccess e)
    {
        if (TutorialFinger != null) TutorialFinger.SetActive(false);
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e)
    {
        if (SelectBorder != null) SelectBorder.SetActive(e.Ingredient != null && e.Ingredient == _ingredient);
    }

    static void SetAll(List<GameObject?> objects, bool active)
    {
        foreach (var o in objects)
            if (o != null) o.SetActive(active);
    }
}
