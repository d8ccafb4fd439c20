using System.Collections;

namespace KitchenDays.Game;

/// <summary>An animal running a loop of waypoints, each leg at a new random speed with the matching run clip.</summary>
public class AnimalAtRoomBehavior : BaseBehaviour
{
    public const string Run = "Run", RunFast = "RunFast", RunSlow = "RunSlow";

    public Transform? Animal;
    public List<Transform> MovPositions = new();
    public Animator? anim;
    public float speed = 1f;
    public int movIndex;
    public float currentSpeed;
    public bool canMove;

    /// <summary>The speed draws; seeded by content so a scene repeats.</summary>
    public GameRandom random = GameRandom.Shared;

    protected override void Awake() => canMove = false;

    protected override void Start()
    {
        movIndex = 0;
        currentSpeed = speed;
        StartCoroutine(StartMoving());
    }

    IEnumerator StartMoving()
    {
        yield return new WaitForSeconds(1f);
        canMove = true;
    }

    protected override void Update()
    {
        // No waypoints: the animal stands where it is.
        if (!canMove || Animal == null || MovPositions.Count == 0) return;
        var target = MovPositions[movIndex];
        if (target == null) return;
        Animal.position = Mathx.MoveTowards(Animal.position, target.position, Time.deltaTime * currentSpeed);
        if ((Animal.position - target.position).LengthSquared() >= 1e-10f) return;
        NextLeg(random.Range(0.5f, 1.5f));
    }

    /// <summary>Starts the leg to the next waypoint at <paramref name="factor"/> × the base speed.</summary>
    public void NextLeg(float factor)
    {
        currentSpeed = speed * factor;
        anim?.Play(StateFor(speed, currentSpeed));
        movIndex = MovPositions.Count == 0 ? 0 : (movIndex + 1) % MovPositions.Count;
        if (Animal != null && MovPositions.Count > 0 && MovPositions[movIndex] != null) Animal.LookAt(MovPositions[movIndex].position);
    }

    public static string StateFor(float baseSpeed, float legSpeed) =>
        legSpeed >= baseSpeed * 1.2f ? RunFast : legSpeed <= baseSpeed * 0.8f ? RunSlow : Run;
}
