namespace KitchenDays.Game;

/// <summary>Freezes its food (its own body, or the listed ones) when the food-kinematic event is raised.</summary>
public class SetKinematicWhenEat : BaseBehaviour
{
    public List<Rigidbody?> rbs = new();

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.SetFoodKinematicEvent>(OnFreeze, ref OnEntityDestroy);
    }

    void OnFreeze(GameEvents.SetFoodKinematicEvent e)
    {
        var own = GetComponent<Rigidbody>();
        if (rbs.Count == 0 && own != null) rbs.Add(own);
        foreach (var body in rbs)
            if (body != null) body.isKinematic = true;
    }
}
