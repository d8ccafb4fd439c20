/*
 * Builds the buy list for one room and handles leaving it. InitUi replaces the cells on each call
 * and hides the panel when told everything is unlocked; an UnlockAllDecorateEvent hides it later
 * through the same HideList. Back and Home share one guard and one teardown, and differ only in
 * where they go next: the room selection or the SceneHome scene.
 */
namespace KitchenDays.Game;

/// <summary>
/// The screen over an opened room: one buy cell per decoration (unbought first) and Back and Home, which wait
/// while a room picture is still being written.
/// </summary>
public class UnlockRoomMenu : SimpleMenu<UnlockRoomMenu>
{
    public Button? BackButton;
    public Button? HomeButton;
    public Transform? ListDecorateParent;
    public GameObject? PanelList;
    public UiItemUnlockDecorate? UiItemUnlockDecorateProto;
    public GameUITutorial? TutorialUpgradeItem;
    public string SceneHome = "";
    public bool isHideList;
    public List<DecorateObjectData> DecorateList = new();

    readonly List<UiItemUnlockDecorate> cells = new();

    protected override void Start()
    {
        isHideList = false;
        BackButton?.onClick.AddListener(Back);
        HomeButton?.onClick.AddListener(OnClickHome);
        EventManager.Instance.AddListener<DecorateRoomEvent.UnlockDecorateCompleteEvent>(_ => { }, ref OnEntityDestroy);
        EventManager.Instance.AddListener<DecorateRoomEvent.UnlockAllDecorateEvent>(_ => HideList(), ref OnEntityDestroy);
        StartTutorial();
    }

    /// <summary>The buy cells of the opened room; earlier cells are removed first.</summary>
    public void InitUi(List<DecorateObjectData> decorateList, bool hadUnlockAll)
    {
        DecorateList = decorateList;
        foreach (var c in cells)
            if (c != null) Destroy(c.gameObject);
        cells.Clear();
        if (UiItemUnlockDecorateProto != null && ListDecorateParent != null)
        {
            int n = 1;
            // Both filters keep the list's own order and n numbers the joined result: with A
            // bought and B, C unbought, the cells are B 1, C 2, A 3.
            foreach (var d in decorateList.Where(d => !d.IsUnlock).Concat(decorateList.Where(d => d.IsUnlock)))
            {
                var cell = Instantiate(UiItemUnlockDecorateProto, ListDecorateParent);
                cell.DecorateId = d.Id;
                // The template is inactive after the first build and a clone copies that state, so
                // each cell has to be switched on.
                cell.gameObject.SetActive(true);
                cell.Init(d, n++);
                cells.Add(cell);
            }
            UiItemUnlockDecorateProto.gameObject.SetActive(false);
        }
        if (hadUnlockAll) HideList();
    }

    public IReadOnlyList<UiItemUnlockDecorate> Cells => cells;

    void HideList()
    {
        isHideList = true;
        PanelList?.SetActive(false);
    }

    /// <summary>
    /// With no manager the null falls through to true and leaving is allowed; a click while this is
    /// false is dropped, not queued.
    /// </summary>
    static bool CanLeave => DecorateRoomManager.Instance?.CanBackAndCanUnlock ?? true;

    public void Back()
    {
        if (!CanLeave) return;
        CloseRoom();
        RoomSelectMenu.Show();
    }

    public void OnClickHome()
    {
        if (!CanLeave) return;
        CloseRoom();
        // With an empty SceneHome the room still closes, but no scene is loaded.
        if (!string.IsNullOrEmpty(SceneHome)) HomeLoopManager.LoadWithLoader(SceneHome);
    }

    void CloseRoom()
    {
        DecorationAdsShower.ShowContinuousInter();
        var manager = DecorateRoomManager.Instance;
        manager?.DestroyRoom();
        manager?.DisableObjectsWhenStartRoom();
        Hide();
    }

    public void StartTutorial()
    {
        if (TutorialUpgradeItem != null) TutorialUpgradeItem.StartTutorial();
    }
}
