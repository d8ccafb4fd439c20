using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// One room: a template listing its decorations. An opened copy buys them one by one: the purchase is recorded at
/// once, the camera swings to the spot, and a second later the decoration appears in a puff with its reveal.
/// </summary>
public class DecorateRoom : BaseBehaviour
{
    /// <summary>Game seconds between a purchase and its reveal (the camera swing).</summary>
    public const float RevealDelay = 1f;

    public RoomData roomData = new();
    public Sprite? IconSprite;
    public GameObject? Vfx;
    public List<DecorateObjectData> DecorateList = new();
    public DecorateObjectData? currentDecorationUnlock;
    public Vector3 spawnVfxPos;
    public bool hadUnlockAllDecorate;

    /// <summary>The room's own object: the template copied when the room opens.</summary>
    public GameObject Proto => gameObject;

    protected override void Start()
    {
        EventManager.Instance.AddListener<DecorateRoomEvent.ClickUnlockButtonEvent>(OnUnlockEventHandle, ref OnEntityDestroy);
    }

    void OnUnlockEventHandle(DecorateRoomEvent.ClickUnlockButtonEvent e) => UnlockDecorate(e.decorateIndex);

    public void Select() => EventManager.Instance.TriggerEvent(new DecorateRoomEvent.OnSelectRoom { room = this });

    public void InitDecorate(RoomData record)
    {
        foreach (var d in DecorateList)
        {
            bool bought = record.UnlockedDecorateObjs.Contains(d.Id);
            d.Decorate?.SetActive(bought);
            d.IsUnlock = bought;
        }
        UnlockRoomMenu.Show();
        UnlockRoomMenu.Instance?.InitUi(DecorateList, DecorateRoomManager.IsComplete(this, record));
    }

    public DecorateObjectData? GetDecorateObject(int id)
    {
        foreach (var d in DecorateList)
            if (d.Id == id) return d;
        return null;
    }

    public void UnlockDecorate(int id)
    {
        // Look the decoration up first: an unknown id records nothing and holds nothing back.
        var entry = GetDecorateObject(id);
        if (entry == null)
        {
            Log.Warning("Room \"" + roomData.roomID + "\" has no decoration " + id + "; nothing bought", this);
            return;
        }
        var manager = DecorateRoomManager.Instance;
        if (manager == null)
        {
            Log.Error("No DecorateRoomManager in the scene; decoration " + id + " not saved", this);
            return;
        }
        var roomId = roomData.roomID;
        manager.UnlockNewDecorate(id, roomId);
        manager.ReloadData();
        var record = manager.GetRoomById(roomId);
        // Marked before the reveal, so a quit during it still offers the reward on the next visit.
        if (record != null && !record.isTakeReward && DecorateRoomManager.IsComplete(this, record)) manager.MarkRewardPending(roomId);
        int ticket = manager.Pictures.Take();

        currentDecorationUnlock = entry;
        SoundManager.Instance?.PlaySound(GameSounds.purchased, 1);
        spawnVfxPos = SpotOf(entry).position;
        EventManager.Instance.TriggerEvent(new DecorateRoomEvent.UnlockDecorateEvent { DecoratePos = spawnVfxPos });
        StartCoroutine(Reveal(entry, roomId, ticket));
    }

    Transform SpotOf(DecorateObjectData entry)
    {
        var t = entry.Decorate != null ? entry.Decorate.transform : transform;
        return t.childCount > 0 ? t.GetChild(0) : t;
    }

    IEnumerator Reveal(DecorateObjectData entry, string roomId, int ticket)
    {
        yield return new WaitForSeconds(RevealDelay);
        OnCamMoveUnlockPos(entry, roomId, ticket);
    }

    void OnCamMoveUnlockPos(DecorateObjectData entry, string roomId, int ticket)
    {
        if (Vfx != null)
        {
            var puff = Instantiate(Vfx, spawnVfxPos, Quaternion.Identity);
            puff.transform.localScale *= SpotOf(entry).localScale.Length();
            puff.SetActive(true);
            Destroy(puff, 3f);
        }
        entry.UnlockDecorate();
        entry.IsUnlock = true;

        var manager = DecorateRoomManager.Instance;
        if (roomData != null && !hadUnlockAllDecorate && DecorateRoomManager.IsComplete(this, manager?.GetRoomById(roomId) ?? roomData))
        {
            hadUnlockAllDecorate = true;
            Log.Info("Unlock ALL");
            UnlockAllDecorateMenu.Show();
            UnlockAllDecorateMenu.Instance?.Init(manager?.GetRoomById(roomId) ?? roomData);
            EventManager.Instance.TriggerEvent(new DecorateRoomEvent.UnlockAllDecorateEvent());
        }
        EventManager.Instance.TriggerEvent(new DecorateRoomEvent.UnlockDecorateCompleteEvent { roomID = roomId, pictureTicket = ticket });
        SoundManager.Instance?.PlaySound(GameSounds.PoofOfSmoke, 1);
        SoundManagerExtends.Instance?.PlaySound(GameSounds.Twinklesparkle, 1);
    }
}
