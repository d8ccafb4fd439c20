/*
 * Drives a GameHost with seeded random operations while Watched checks the order of its own hooks
 * from inside them. Each hook tests the flags left by earlier hooks, then updates them, and a
 * broken rule throws. The host is created with rethrowHookExceptions, so that such a throw ends
 * the test instead of just being logged. One seed feeds both the host and the operation picker, so
 * a failing case can be run again. The last assertion guards against a run that passes because too
 * little happened.
 */
namespace KitchenDays.Engine.Tests.Core;

/// <summary>
/// Random sequences of object operations, checked against the lifecycle rules every behaviour relies on:
/// Awake once and first; OnEnable/OnDisable alternate; Start once, before any Update; nothing after OnDestroy;
/// OnDestroy only after Awake; Update only while active and enabled.
/// </summary>
public class LifecycleInvariantTests
{
    sealed class Watched : Behaviour
    {
        // Lifecycle bookkeeping of this instance: a copy must not inherit it.
        [NonSerialized] public readonly List<string> seen = new();
        /// <summary>
        /// Lets a test step act from within Update. Copies do not inherit it, since delegates are
        /// dropped when an object is cloned.
        /// </summary>
        public Action<Watched>? onUpdate;
        /// <summary>
        /// Excluded from cloning because case 13 copies live objects. A copy that began with _woke
        /// already true would fail the check in its first Awake.
        /// </summary>
        [NonSerialized] bool _woke, _isOn, _began, _gone;

        /// <summary>
        /// Puts the hook history into the message, for example "A,E,S,D", so that a failure shows
        /// how the object got there.
        /// </summary>
        void Check(bool ok, string rule)
        {
            if (!ok) throw new InvalidOperationException($"{name}: {rule} (seen: {string.Join(",", seen)})");
        }

        protected internal override void Awake()
        {
            Check(!_woke && !_gone, "Awake runs once, before anything else");
            _woke = true; seen.Add("A");
        }

        protected internal override void OnEnable()
        {
            Check(_woke && !_isOn && !_gone, "OnEnable after Awake, alternating with OnDisable");
            Check(gameObject.activeInHierarchy && enabled, "OnEnable only when active and enabled");
            _isOn = true; seen.Add("E");
        }

        protected internal override void OnDisable()
        {
            Check(_isOn && !_gone, "OnDisable only after OnEnable");
            _isOn = false; seen.Add("D");
        }

        protected override void Start()
        {
            Check(_woke && _isOn && !_began && !_gone, "Start once, after Awake and OnEnable");
            _began = true; seen.Add("S");
        }

        /// <summary>
        /// Does not write to seen, so an S, D, E run stays adjacent in the history even when
        /// updates happened in between. The final assertion relies on that.
        /// </summary>
        protected override void Update()
        {
            Check(_began && _isOn && !_gone, "Update only after Start while enabled");
            Check(isActiveAndEnabled, "Update only while active and enabled");
            onUpdate?.Invoke(this);
        }

        protected internal override void OnDestroy()
        {
            // Requiring _isOn to be false means that an enabled behaviour must get OnDisable
            // before its OnDestroy.
            Check(_woke && !_gone && !_isOn, "OnDestroy once, after Awake and after OnDisable");
            _gone = true; seen.Add("X");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Random_operations_never_break_the_lifecycle_rules(int seed)
    {
        using var host = new GameHost(HostOptions.ForTests(seed: seed, rethrowHookExceptions: true));
        var rnd = new GameRandom(seed);
        var objects = new List<GameObject>();
        var template = GameObject.CreateTemplate("tpl");
        template.AddComponent<Watched>();
        // Gives the template a second level, so each copy wakes a parent and a child.
        new GameObject("tpl-child", template.transform).AddComponent<Watched>();
        SceneManager.Register("A", b => { for (int i = 0; i < 3; i++) b.Create("scene" + i).AddComponent<Watched>(); });

        // May return null, or an object destroyed since the list was last pruned, so callers check
        // the result with the engine's null comparison or with ?. before use.
        GameObject? Pick() => objects.Count == 0 ? null : objects[rnd.Range(0, objects.Count)];

        for (int step = 0; step < 600; step++)
        {
            // Destroyed objects compare equal to null, so this drops them although the list still
            // holds real references.
            objects.RemoveAll(o => o == null);
            var go = Pick();

            // Rolls 0 to 19. The cases cover 0 to 15, and the remaining four values, a fifth of
            // the steps, run frames so that deferred starts and destroys get processed.
            switch (rnd.Range(0, 20))
            {
                case 0: case 1: objects.Add(new GameObject("o" + step, typeof(Watched))); break;
                case 2: go?.AddComponent<Watched>(); break;
                case 3: case 4: go?.SetActive(!go.activeSelf); break;
                case 5: case 6:
                    var ws = go?.GetComponents<Watched>() ?? [];
                    if (ws.Length > 0) { var w = ws[rnd.Range(0, ws.Length)]; w.enabled = !w.enabled; }
                    break;
                case 7:
                    // The second pick can be go itself or one of its descendants, so SetParent is
                    // also asked for parentings that would form a loop.
                    var p = Pick();
                    if (go != null && p != null) go.transform.SetParent(p.transform, rnd.Range(0, 2) == 0);
                    break;
                case 8: if (go != null) go.transform.SetParent(null); break;
                case 9: if (go != null) EngineObject.Destroy(go); break;
                case 10: if (go != null && rnd.Range(0, 2) == 0) EngineObject.DestroyImmediate(go); break;
                case 11:
                    var victim = go?.GetComponent<Watched>();
                    if (victim != null) EngineObject.Destroy(victim);
                    break;
                case 12: objects.Add(EngineObject.Instantiate(template)); break;
                case 13: if (go != null) objects.Add(EngineObject.Instantiate(go)); break;
                case 14:
                    // A behaviour that acts on others from inside its own Update.
                    var actor = go?.GetComponent<Watched>();
                    if (actor != null)
                        actor.onUpdate = self =>
                        {
                            // Picks when the update runs, not when the delegate is set, so the
                            // target may be the actor itself. Rolls 4 and 5 do nothing.
                            var other = Pick();
                            if (other == null) return;
                            int roll = rnd.Range(0, 6);
                            if (roll == 0) other.SetActive(!other.activeSelf);
                            else if (roll == 1) EngineObject.Destroy(other);
                            else if (roll == 2 && other.GetComponent<Watched>() is { } ow) ow.enabled = !ow.enabled;
                            else if (roll == 3) objects.Add(new GameObject("spawned", typeof(Watched)));
                        };
                    break;
                case 15:
                    // One step in 20 gets here and one in ten of those loads, about 3 loads in 600
                    // steps. The new roots are added to the pool, and old objects destroyed by the
                    // load are pruned at the next step.
                    if (rnd.Range(0, 10) == 0) { SceneManager.LoadScene("A"); objects.AddRange(SceneManager.GetActiveScene().GetRootGameObjects()); }
                    break;
                default: host.RunFrames(rnd.Range(1, 3)); break;
            }
        }
        host.RunFrames(2);
        var all = EngineObject.FindObjectsOfType<Watched>(includeInactive: true);
        // Some behaviour must have started, been disabled and been enabled again. Without this, a
        // seed that hardly exercised anything would still pass.
        Assert.Contains(all, w => string.Concat(w.seen).Contains("SDE", StringComparison.Ordinal));
    }
}
