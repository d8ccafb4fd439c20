namespace KitchenDays.Game;

/// <summary>The play scene's spawner: creates the level's mode template and advances the saved level when it ends.</summary>
public class LevelSpawner : SingletonMono<LevelSpawner>
{
    public ModeProtoData ModeProto = new();
    public LevelData? CurrentLevelData;
    public List<LevelData> LevelGroup = new();

    /// <summary>The mode template copy made for this level.</summary>
    public GameObject? CurrentMode { get; private set; }

    protected override void Start()
    {
        // Subscribed before the template exists, so the level advances before the mode driver's ending runs.
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnFinishLevel);
        var manager = GameLevelManager.Instance;
        if (manager != null) LevelGroup = manager.GameLevelDesign.LevelGroup;
        CreateLevel();
    }

    public void CreateLevel()
    {
        int id = SaveManager.Instance.GetCurrentLevelId();
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnStartLevel { LevelNumber = id + 1 });
        if (LevelGroup.Count == 0)
        {
            Log.Error("LevelSpawner: the level list is empty, nothing to play");
            return;
        }
        CurrentLevelData = GetLevelData(id);
        CurrentLevelData.UnlockIngredients();
        var proto = GetLevelProto(CurrentLevelData);
        if (proto == null)
        {
            Log.Error("LevelSpawner: no mode template for " + CurrentLevelData.ModeType);
            return;
        }
        CurrentMode = Instantiate(proto);
        CurrentMode.transform.position = Vector3.Zero;
    }

    /// <summary>The level at <paramref name="id"/>, or the saved fallback level when the index lies past the end.</summary>
    public LevelData GetLevelData(int id)
    {
        if (id >= 0 && id < LevelGroup.Count) return LevelGroup[id];
        int fallback = Math.Clamp(SaveManager.Instance.GetRandomLevelWhenMax(), 0, LevelGroup.Count - 1);
        return LevelGroup[fallback];
    }

    public GameObject? GetLevelProto(LevelData level) =>
        level.ModeType == ModeType.None ? level.CustomModeProto : ModeProto[level.ModeType];

    void OnFinishLevel(GameEvents.FinishLevelEvent e)
    {
        var save = SaveManager.Instance;
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnFinishLevel { LevelNumber = save.GetCurrentLevelId() + 1 });
        save.IncreaseLevelId(LevelGroup.Count);
    }
}
