/*
 * Builds the room list once, in Start, from the rooms held by DecorateRoomManager. LoadRoom runs
 * before the cells are built because their order and look depend on each room's unlock flag. A tap
 * is handled by the cell itself; this menu only hears the resulting OnSelectRoom event and hides.
 */
namespace KitchenDays.Game;

/// <summary>The room list: one cell per room, unlocked rooms first, numbered from 1; Back goes home.</summary>
public class RoomSelectMenu : SimpleMenu<RoomSelectMenu>
{
    public Transform? ScrollView;
    public UIItemRoom? ProtoUIItem;
    public string SceneHome = "";
    public Button? BackButton;
    public GameUITutorial? TutorialChooseHouse;

    protected override void Start()
    {
        var manager = DecorateRoomManager.Instance;
        manager?.LoadRoom();
        BackButton?.onClick.AddListener(() =>
        {
            if (!string.IsNullOrEmpty(SceneHome)) HomeLoopManager.LoadWithLoader(SceneHome);
        });
        BuildCells(manager);
        EventManager.Instance.AddListener<DecorateRoomEvent.OnSelectRoom>(_ => Hide(), ref OnEntityDestroy);
        StartTutorial();
    }

    void BuildCells(DecorateRoomManager? manager)
    {
        if (ProtoUIItem == null || ScrollView == null) return;
        // The template is detached first: if it sits under ScrollView, the loop below would
        // destroy it along with the placeholder children.
        ProtoUIItem.transform.SetParent(null, false);
        ProtoUIItem.gameObject.SetActive(false);
        for (int i = ScrollView.childCount - 1; i >= 0; i--) Destroy(ScrollView.GetChild(i).gameObject);
        if (manager == null) return;
        // Both passes keep the manager's order, so locked A, unlocked B, unlocked C are listed as
        // B 1, C 2, A 3.
        var ordered = manager.Rooms.Where(r => r != null && r.roomData.isUnlock)
            .Concat(manager.Rooms.Where(r => r != null && !r.roomData.isUnlock));
        int n = 1;
        foreach (var room in ordered)
        {
            var cell = Instantiate(ProtoUIItem, ScrollView);
            cell.gameObject.SetActive(true);
            cell.transform.localPosition = Vector3.Zero;
            cell.transform.localScale = Vector3.One;
            cell.Init(room, n++);
        }
    }

    public void StartTutorial()
    {
        if (TutorialChooseHouse != null) TutorialChooseHouse.StartTutorial();
    }
}
