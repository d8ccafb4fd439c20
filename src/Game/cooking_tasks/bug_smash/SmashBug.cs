using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// A bug of the mini game: takes damage from taps and tools, and at zero health fades, splashes, pays its coins and
/// plays its death, whose end event removes it. At the end of the game the black hole pulls it away.
/// </summary>
public class SmashBug : BaseBehaviour
{
    public const string Tag = "Bug";
    public const string AttackState = "AttackAnim";
    public const string DeathState = "DeathAnim";
    public const string EmptyState = "Empty";

    /// <summary>Alpha lost per second by the meshes of a dead bug.</summary>
    public const float FadeSpeed = 0.25f;

    public GameObject? SplashEffect;
    public GameObject? HitEffect;
    public int MaxHealth = 1;
    public int NumberOfCoin = 10;
    public Collider? Collider;
    public Animator? bugAnim;
    public PathOfBug? PathOfBug;
    public Rigidbody? BugRb;
    public List<MeshRenderer> MeshRenderers = new();
    public List<SkinnedMeshRenderer> SkinnedMeshRenderers = new();
    public float health;

    /// <summary>True from the killing hit on: later hits (a second collider, two contacts in one step) change nothing.</summary>
    public bool IsDead { get; private set; }

    protected override void Start() => health = MaxHealth;

    public void TakeDamage(float damage)
    {
        // A dead bug has paid its coins and started its death once; it is out of the game.
        if (IsDead) return;
        var manager = SmashBugGameModManager.Instance;
        if (manager != null)
        {
            manager.CheckStartTime();
            manager.PlaySmashBugSound();
        }
        EventManager.Instance.TriggerEvent(new SmashBugEvent());
        health -= damage;
        Show(HitEffect);
        if (health > 0) return;

        IsDead = true;
        StartCoroutine(FadeOutAllMesh());
        Show(SplashEffect);
        EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent
        {
            AmountCoin = NumberOfCoin,
            CoinPos = PathOfBug != null ? PathOfBug.BugTransform : transform,
        });
        if (PathOfBug != null) PathOfBug.StopMove();
        if (Collider != null) Collider.enabled = false;
        if (bugAnim != null) bugAnim.Play(DeathState);
    }

    /// <summary>Where the effects appear: the moving part of the bug.</summary>
    Vector3 EffectPoint => PathOfBug != null && PathOfBug.BugTransform != null ? PathOfBug.BugTransform.position : transform.position;

    void Show(GameObject? effect)
    {
        if (effect == null) return;
        var copy = Instantiate(effect, EffectPoint, Quaternion.Identity);
        copy.SetActive(true);
    }

    public void AttackCandy()
    {
        if (bugAnim != null) bugAnim.Play(AttackState);
    }

    public void StopAnim()
    {
        if (bugAnim == null) return;
        bugAnim.Play(EmptyState);
        bugAnim.enabled = false;
    }

    public void KillWhenOverHealth()
    {
        SmashBugGameModManager.Instance?.KillBug();
        Destroy(gameObject);
    }

    /// <summary>Pulls the bug to <paramref name="target"/> in a second, then lets it fall through the scene.</summary>
    public void BlackHole(Vector3 target)
    {
        var body = BugRb;
        var collider = Collider;
        if (body == null || collider == null) return;
        body.DOMove(target, 1f).OnComplete(() =>
        {
            body.isKinematic = false;
            body.useGravity = true;
            collider.isTrigger = true;
        });
    }

    public IEnumerator FadeOutAllMesh()
    {
        var materials = new List<Material>();
        foreach (var r in MeshRenderers)
            if (r != null && r.material is { } m) materials.Add(m);
        foreach (var r in SkinnedMeshRenderers)
            if (r != null && r.material is { } m) materials.Add(m);
        foreach (var m in materials) m.transparent = true;
        bool fading = materials.Count > 0;
        while (fading)
        {
            fading = false;
            foreach (var m in materials)
            {
                var c = m.color;
                if (c.a <= 0) continue;
                c.a = Math.Max(0, c.a - FadeSpeed * Time.deltaTime);
                m.color = c;
                fading |= c.a > 0;
            }
            yield return null;
        }
    }
}
