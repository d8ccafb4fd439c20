namespace KitchenDays.Game;

/// <summary>
/// The decoration scene's manager: the saved progress of every room ("room_data", "current_room_index"), opening a
/// room from its template, recording purchases, and the chain that unlocks the next room when one is finished.
/// </summary>
public class DecorateRoomManager : SingletonMono<DecorateRoomManager>
{
    public const string RoomDataKey = "room_data";
    public const string CurrentRoomIndexKey = "current_room_index";

    /// <summary>Rooms whose completion reward was neither claimed nor declined yet (a JSON list of room ids).</summary>
    public const string RewardPendingKey = "room_reward_pending";

    public DecorateSaveData? Data;
    public DecorateRoom? currentRoom;
    public DecorateRoom? FirstRoom;
    public List<DecorateRoom> Rooms = new();
    public List<GameObject> ActiveObjectsWhenSpawnRoom = new();
    public RoomData? currentRoomData;
    public int currentRoomIndex;

    /// <summary>Pictures still to be written; Back and Home wait for them.</summary>
    public readonly PendingPictures Pictures = new();

    readonly List<string> rewardPending = new();

    /// <summary>False from a purchase until its room picture is written (or given up).</summary>
    public bool CanBackAndCanUnlock => Pictures.Count == 0;

    protected override void Start()
    {
        RoomSelectMenu.Show();
        DisableObjectsWhenStartRoom();
        EventManager.Instance.AddListener<DecorateRoomEvent.OnSelectRoom>(OnSelectRoomHandle, ref OnEntityDestroy);
        EventManager.Instance.AddListener<DecorateRoomEvent.UnlockAllDecorateEvent>(OnUnlockCompleteAllDecoration, ref OnEntityDestroy);
    }

    protected override void Update() => Pictures.Expire();

    public void LoadRoom()
    {
        var raw = Settings.GetString(RoomDataKey, "");
        bool firstVisit = string.IsNullOrEmpty(raw);
        if (firstVisit) Data = new DecorateSaveData();
        else
        {
            Data = DecorateSaveDataReader.Read(raw, out bool damaged);
            if (damaged) DamagedValue.KeepAside(RoomDataKey, raw, "DecorateRoomManager (complete room records kept)");
        }
        currentRoomIndex = Settings.GetInt(CurrentRoomIndexKey, 0);
        ReadRewardPending();

        // The first visit opens the first room and moves the chain; later, a lost first record is only put back.
        if (FirstRoom != null)
        {
            if (firstVisit) UnlockRecord(FirstRoom.roomData.roomID);
            else EnsureUnlocked(FirstRoom.roomData.roomID);
        }
        RepairChain();
        currentRoomIndex = Math.Clamp(Math.Max(currentRoomIndex, UnlockedByRecord()), 0, Rooms.Count);

        int level = SaveManager.Instance.GetCurrentLevelId();
        foreach (var room in Rooms)
            if (room != null) room.roomData.isUnlock = Data.GetUnlockDataByIds(room.roomData.roomID) || level >= room.roomData.levelUnlock;
        SaveRoom();
    }

    DecorateSaveData Loaded()
    {
        if (Data == null) LoadRoom();
        return Data!;
    }

    public void SaveRoom()
    {
        if (Data == null) return;
        Settings.SetString(RoomDataKey, DecorateSaveDataReader.Write(Data));
        Settings.SetInt(CurrentRoomIndexKey, currentRoomIndex);
    }

    public RoomData? GetRoomById(string roomId)
    {
        if (Data == null) return null;
        foreach (var r in Data.RoomDatas)
            if (r.roomID == roomId) return r;
        return null;
    }

    void OnSelectRoomHandle(DecorateRoomEvent.OnSelectRoom e)
    {
        if (e.room == null) return;
        SpawnRoom(e.room);
        foreach (var o in ActiveObjectsWhenSpawnRoom)
            if (o != null) o.SetActive(true);
    }

    public void SpawnRoom(DecorateRoom room)
    {
        Loaded();
        if (currentRoom != null) DestroyRoom();
        var copy = Instantiate(room.gameObject, room.transform.position, room.transform.rotation);
        currentRoom = copy.GetComponent<DecorateRoom>();
        var id = room.roomData.roomID;
        currentRoomData = GetRoomById(id);
        var record = currentRoomData ?? new RoomData(id);
        currentRoom!.InitDecorate(record);
        SaveRoom();
        // A completion the player never answered (the game was closed during the reveal or on the dialog) is offered again.
        if (rewardPending.Contains(id) && !record.isTakeReward && IsComplete(room, record))
        {
            UnlockAllDecorateMenu.Show();
            UnlockAllDecorateMenu.Instance?.Init(record);
        }
    }

    /// <summary>Records a bought decoration (once); a room without a record gets one.</summary>
    public void UnlockNewDecorate(int decorationID, string roomID)
    {
        var data = Loaded();
        var record = GetRoomById(roomID);
        if (record == null)
        {
            record = new RoomData(roomID);
            data.RoomDatas.Add(record);
        }
        if (!record.UnlockedDecorateObjs.Contains(decorationID)) record.UnlockedDecorateObjs.Add(decorationID);
        SaveRoom();
    }

    public void ReloadData()
    {
        if (currentRoom == null) return;
        currentRoomData ??= GetRoomById(currentRoom.roomData.roomID);
        if (currentRoomData != null) currentRoom.roomData = currentRoomData;
    }

    public void UnlockRoom(DecorateRoom room) => UnlockRoom(room.roomData.roomID);

    public void UnlockRoom(string roomId)
    {
        Loaded();
        UnlockRecord(roomId);
        foreach (var room in Rooms)
            if (room != null && room.roomData.roomID == roomId) room.roomData.isUnlock = true;
        SaveRoom();
    }

    /// <summary>Unlocks the room's record (adding one when missing); a newly unlocked record moves the chain on.</summary>
    void UnlockRecord(string roomId)
    {
        if (EnsureUnlocked(roomId)) currentRoomIndex = Math.Min(currentRoomIndex + 1, Math.Max(Rooms.Count, 1));
    }

    /// <summary>The room's record, unlocked (added when missing); true when it was not unlocked before.</summary>
    bool EnsureUnlocked(string roomId)
    {
        var record = GetRoomById(roomId);
        if (record == null)
        {
            record = new RoomData(roomId);
            Data!.RoomDatas.Add(record);
        }
        if (record.isUnlock) return false;
        record.isUnlock = true;
        return true;
    }

    /// <summary>Whichever room was finished, the first room in chain order still locked by its record opens.</summary>
    void OnUnlockCompleteAllDecoration(DecorateRoomEvent.UnlockAllDecorateEvent e)
    {
        var next = FirstLockedInChain();
        if (next == null) return;
        UnlockRoom(next);
        Log.Info("Complete all decorate");
    }

    /// <summary>
    /// A quit between a room's last purchase and the chain unlock left the next room locked: while fewer rooms are
    /// unlocked by record than one plus the finished ones, the chain moves on.
    /// </summary>
    void RepairChain()
    {
        int finished = 0;
        foreach (var room in Rooms)
            if (room != null && room.DecorateList.Count > 0 && IsComplete(room, GetRoomById(room.roomData.roomID))) finished++;
        int wanted = Math.Min(1 + finished, Rooms.Count);
        while (UnlockedByRecord() < wanted)
        {
            var next = FirstLockedInChain();
            if (next == null) break;
            Log.Warning("Room chain repaired: \"" + next.roomData.roomID + "\" unlocked");
            UnlockRecord(next.roomData.roomID);
        }
    }

    DecorateRoom? FirstLockedInChain()
    {
        Loaded();
        foreach (var room in Rooms)
            if (room != null && !Data!.GetUnlockDataByIds(room.roomData.roomID)) return room;
        return null;
    }

    int UnlockedByRecord()
    {
        int n = 0;
        foreach (var room in Rooms)
            if (room != null && Data!.GetUnlockDataByIds(room.roomData.roomID)) n++;
        return n;
    }

    /// <summary>The room's decorations bought: distinct ids that the room has (unknown ids stay saved but do not count).</summary>
    public static int BoughtCount(DecorateRoom room, RoomData? record)
    {
        if (record == null) return 0;
        int n = 0;
        foreach (var d in room.DecorateList)
            if (record.UnlockedDecorateObjs.Contains(d.Id)) n++;
        return n;
    }

    public static bool IsComplete(DecorateRoom room, RoomData? record) => BoughtCount(room, record) >= room.DecorateList.Count;

    /// <summary>Bought ÷ decorations; a room without decorations counts as finished.</summary>
    public static float Progress(DecorateRoom room, RoomData? record) =>
        room.DecorateList.Count == 0 ? 1f : BoughtCount(room, record) / (float)room.DecorateList.Count;

    public void DestroyRoom()
    {
        if (currentRoom != null) Destroy(currentRoom.gameObject);
        currentRoom = null;
        currentRoomData = null;
    }

    public void DisableObjectsWhenStartRoom()
    {
        foreach (var o in ActiveObjectsWhenSpawnRoom)
            if (o != null) o.SetActive(false);
    }

    public bool IsRewardPending(string roomId) => rewardPending.Contains(roomId);

    public void MarkRewardPending(string roomId)
    {
        if (rewardPending.Contains(roomId)) return;
        rewardPending.Add(roomId);
        Settings.SetString(RewardPendingKey, PlainJson.Write(rewardPending));
    }

    public void ClearRewardPending(string roomId)
    {
        if (!rewardPending.Remove(roomId)) return;
        Settings.SetString(RewardPendingKey, PlainJson.Write(rewardPending));
    }

    void ReadRewardPending()
    {
        rewardPending.Clear();
        rewardPending.AddRange(DamagedValue.ReadTextList(RewardPendingKey, nameof(DecorateRoomManager)) ?? []);
    }
}
