namespace KitchenDays.Game;

/// <summary>
/// Punching the vending machine: each hand on a <see cref="LayerContact"/> layer that enters this task's trigger
/// while the task is live counts one hit, and the next counts only after a hand has left. A hit shakes the machine
/// and knocks out one can; the last one blows the machine up, black.
/// </summary>
public class BreakColaMachineTask : ModeTask
{
    public float health = 7;
    public Transform? Colamachine;
    public List<GameObject?> ColaObject = new();
    public LayerMask LayerContact = -1;
    public Transform? SpawnPoint;
    public Transform? MoveToPoint;
    public float ColaSpawnForce = 10;
    public GameObject? ExplosionVfx;
    public List<MeshRenderer?> vendingMachineMeshs = new();
    public bool canImpact = true;
    public bool canPlayHandAnim;
    public float totalHealth;
    /// <summary>How far a hit shakes the machine; 1 suits a full-size machine, a counter-top one sets its own.</summary>
    public float ShakeStrength = 1;

    public override void StartTask()
    {
        base.StartTask();
        canPlayHandAnim = true;
        totalHealth = health;
        OnStart += () =>
        {
            MenuInGame.Instance?.SetActiveProgressBar(true);
            if (totalHealth > 0) return;
            Log.Warning("BreakColaMachineTask: " + name + " needs no hits, completing", this);
            CompleteTask();
        };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Strikes.IsStriker(other) || !LayerContact.Contains(other.gameObject.layer) || !canImpact) return;
        // Only a live task counts; a hand arriving after the last hit knocks out no extra can.
        if (!canComplete || health <= 0) return;
        canImpact = false;
        Strikes.Answer(Colamachine, ShakeStrength);
        health -= 1;
        Strikes.Report(totalHealth - health, totalHealth, true);
        SpawnCola();
        DisableTutorial();
        if (health <= 0) CompleteTask();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Strikes.IsStriker(other)) canImpact = true;
    }

    public void ShakeObject() => Strikes.Shake(Colamachine, ShakeStrength);

    public void SpawnCola()
    {
        var templates = ColaObject.Where(c => c != null).ToList();
        if (templates.Count == 0 || SpawnPoint == null) return;
        var random = GameRandom.Shared;
        var can = Instantiate(templates[random.Range(0, templates.Count)]!, SpawnPoint.position, Quaternion.Identity);
        can.SetActive(true);
        // A template without the can's behaviour still flies out; it just slides nowhere.
        var cola = can.GetComponent<ColaBottleBehavior>();
        if (cola != null) cola.MoveToPoint = MoveToPoint;
        var body = can.GetComponent<Rigidbody>();
        if (body == null) return;
        body.isKinematic = false;
        float r = random.Range(-0.45f, 0.25f);
        body.AddForce(new Vector3(r * ColaSpawnForce, 0, -ColaSpawnForce), ForceMode.Impulse);
    }

    public override void CompleteTask()
    {
        if (canComplete)
        {
            if (ExplosionVfx != null) ExplosionVfx.SetActive(true);
            canPlayHandAnim = false;
            foreach (var mesh in vendingMachineMeshs)
                if (mesh != null && mesh.material is { } m) m.color = Color.black;
        }
        base.CompleteTask();
    }
}
