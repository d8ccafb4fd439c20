namespace KitchenDays.Game;

/// <summary>Shows one random face object (glasses, hat...) that stays the same until a level's ending starts.</summary>
public class CharacterFaceObjectsChanger : BaseBehaviour
{
    public List<GameObject> Objects = new();

    /// <summary>The chosen object, shared by every character until the next ending; -1 when none is chosen.</summary>
    public static int id = -1;

    protected override void Start()
    {
        foreach (Transform child in transform) Objects.Add(child.gameObject);
        Change();
        EventManager.Instance.AddListener<GameEvents.OnAllTaskComplete>(OnAllTaskComplete, ref OnEntityDestroy);
    }

    public void Change()
    {
        // No objects: nothing to show. A choice made for a character with more objects is drawn again.
        if (Objects.Count == 0) return;
        if (id < 0 || id >= Objects.Count) id = GameRandom.Shared.Range(0, Objects.Count);
        DisableALl();
        if (Objects[id] != null) Objects[id].SetActive(true);
    }

    public void DisableALl()
    {
        foreach (var o in Objects)
            if (o != null) o.SetActive(false);
    }

    void OnAllTaskComplete(GameEvents.OnAllTaskComplete e) => id = -1;

    /// <summary>A developer aid: a new look and the next level.</summary>
    public void Test()
    {
        Change();
        SaveManager.Instance.IncreaseLevelId(10);
    }
}
