/*
 * Shows one room's state and turns a tap into its selection. Init fills the cell from the room and
 * from the manager's record of it, with one progress ratio driving the completion objects, text,
 * bar and marker. It takes a snapshot, so later purchases show only after another Init. OnClick
 * relies on the room that Init stored.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>A room's cell in the list: number, lock, progress bar and percentage, and the room's latest picture.</summary>
public class UIItemRoom : BaseBehaviour
{
    public List<GameObject> LockObjects = new();
    public List<GameObject> CurrentObjects = new();
    public List<GameObject> CompleteObjects = new();
    public GameObject? CompleteIcon;
    public GameObject? OnProgressIcon;
    public Image? Icon;
    public Transform? ProgressIconParent;
    public Transform? FirstPosProgress;
    public Transform? LastPosProgress;
    public Image? progressBar;
    public Text? progressText;
    public Text? indexText;
    public DecorateRoom? room;

    protected override void Start()
    {
        GetComponent<Button>()?.onClick.AddListener(OnClick);
    }

    public void Init(DecorateRoom target, int n)
    {
        if (n > 0 && indexText != null) indexText.text = n.ToString(CultureInfo.InvariantCulture);
        room = target;
        bool locked = !target.roomData.isUnlock;
        SetAll(LockObjects, locked);
        SetAll(CompleteObjects, false);
        SetAll(CurrentObjects, true);

        // The lock state above comes from the room's own roomData, while progress comes from the
        // record looked up by id, which can be null.
        var record = DecorateRoomManager.Instance?.GetRoomById(target.roomData.roomID);
        int bought = DecorateRoomManager.BoughtCount(target, record);
        float ratio = DecorateRoomManager.Progress(target, record);
        if (ratio >= 1)
        {
            SetAll(CompleteObjects, true);
            SetAll(CurrentObjects, false);
        }

        if (Icon != null)
        {
            // The editor icon is set first so that it remains when the picture is missing or
            // rejected and LoadTexture returns null.
            if (target.IconSprite != null) Icon.sprite = target.IconSprite;
            // The editor icon stays until the first purchase, even when an old picture file is there.
            var picture = bought > 0 && record != null ? SaveCaptureDecorate.Instance?.LoadTexture(record) : null;
            if (picture != null) Icon.sprite = picture;
        }

        // The cast drops the fraction: a ratio of 0.667 shows 66%, and 100% appears only once the
        // ratio reaches 1.
        if (progressText != null) progressText.text = ((int)(ratio * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (progressBar != null) progressBar.fillAmount = ratio;
        if (ProgressIconParent != null && FirstPosProgress != null && LastPosProgress != null)
            ProgressIconParent.position = Vector3.Lerp(FirstPosProgress.position, LastPosProgress.position, Math.Clamp(ratio, 0, 1));
        // Same threshold as the completion lists above, so exactly one of the two icons is
        // switched on.
        CompleteIcon?.SetActive(ratio >= 1);
        OnProgressIcon?.SetActive(ratio < 1);
    }

    public void OnClick()
    {
        // Returning here first means a tap on a locked or uninitialised cell requests no ad and
        // raises no event.
        if (room == null || !room.roomData.isUnlock) return;
        DecorationAdsShower.ShowContinuousInter();
        EventManager.Instance.TriggerEvent(new GameEvents.OnClickChooseDecorationRoom());
        room.Select();
    }

    static void SetAll(List<GameObject> objects, bool active)
    {
        foreach (var o in objects)
            if (o != null) o.SetActive(active);
    }
}
