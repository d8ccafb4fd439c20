using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Creates the waves of bugs: each wave's bugs appear together at the spawn points in turn and walk to the target,
/// then the spawner waits the wave's time. The very first bug brings the HUD hand that follows it on screen.
/// </summary>
public class SpawnBug : BaseBehaviour
{
    /// <summary>The hand's follow tween lasts this long: in practice until the first hit hides it.</summary>
    public const float HandFollowSeconds = 1000f;

    public Transform? Target;
    public List<WaveInfo> waves = new();
    public List<Transform> SpawnPoints = new();
    public List<GameObject> Bugs = new();
    public List<SmashBug> BugHadSpawns = new();
    public Transform? HandTutorial;
    public Transform? targetForHand;

    protected override void Awake()
    {
        if (HandTutorial != null) HandTutorial.gameObject.SetActive(false);
    }

    protected override void Start() => EventManager.Instance.AddListener<SmashBugEvent>(OnSmashBugEvent);

    /// <summary>Bugs the waves will create in all, or 0 when there is no template or spawn point to make them from.</summary>
    public int TotalBugs
    {
        get
        {
            if (!Bugs.Any(b => b != null) || !SpawnPoints.Any(p => p != null)) return 0;
            return waves.Where(w => w != null).Sum(w => Math.Max(0, w.NumberOfBugPerWave));
        }
    }

    public void Spawn() => StartCoroutine(WaitForNextWave());

    public IEnumerator WaitForNextWave()
    {
        var templates = Bugs.Where(b => b != null).ToList();
        var points = SpawnPoints.Where(p => p != null).ToList();
        int spawnIndex = 0;
        bool first = true;
        foreach (var wave in waves)
        {
            if (wave == null) continue;
            for (int i = 0; i < wave.NumberOfBugPerWave && templates.Count > 0 && points.Count > 0; i++)
            {
                var manager = SmashBugGameModManager.Instance;
                if (manager == null || !manager.isPlaying) break;
                var template = templates[GameRandom.Shared.Range(0, templates.Count)];
                var copy = Instantiate(template, points[spawnIndex].position, Quaternion.Identity);
                copy.SetActive(true);
                spawnIndex = (spawnIndex + 1) % points.Count;
                var bug = copy.GetComponent<SmashBug>();
                var path = copy.GetComponent<PathOfBug>();
                if (bug == null)
                {
                    // A bug nobody can kill would hold the game open: count it as gone.
                    Log.Error("SpawnBug: bug template '" + template.name + "' has no SmashBug");
                    Destroy(copy);
                    manager.KillBug();
                    continue;
                }
                BugHadSpawns.Add(bug);
                if (first) FollowWithHand(path != null && path.BugTransform != null ? path.BugTransform : copy.transform);
                first = false;
                if (path != null && Target != null) path.Move(Target);
            }
            // The wait passes even once the game has ended.
            yield return new WaitForSeconds(wave.TimeBetweenWave);
        }
        yield return null;
    }

    void FollowWithHand(Transform bug)
    {
        targetForHand = bug;
        var hand = HandTutorial;
        if (hand == null) return;
        hand.gameObject.SetActive(true);
        hand.DOScale(1f, HandFollowSeconds).SetId(this).OnUpdate(() =>
        {
            var cam = Camera.main;
            if (targetForHand == null || cam == null) return;
            var p = cam.WorldToScreenPoint(targetForHand.position);
            hand.position = new Vector3(p.X, p.Y, 0);
        });
    }

    public void OnSmashBugEvent(SmashBugEvent e)
    {
        if (HandTutorial == null) return;
        HandTutorial.gameObject.SetActive(false);
        DOTween.Kill(this);
    }
}
