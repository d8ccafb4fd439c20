namespace KitchenDays.Game;

/// <summary>
/// A smash tool picked from the panel: it follows the pointer over the ground and strikes (or sprays) while the
/// pointer is held; its animation switches the hitting collider on during the strike.
/// </summary>
public class SmashObjectMoveable : BaseBehaviour
{
    public const string SmashParameter = "IsSmash";
    public const string SpeedParameter = "Speed";

    public Animator? SmashAnim;
    public GameObject? DetectCollider;
    public Transform? MoveableObj;
    public ParticleSystem? SprayParticle;
    public AudioClip? sound;
    public float Damage = 1;
    public float Speed = 1;
    public bool canPlay;

    protected override void Start()
    {
        if (DetectCollider != null) DetectCollider.SetActive(false);
        if (SmashAnim != null) SmashAnim.SetFloat(SpeedParameter, Speed);
        canPlay = true;
        EventManager.Instance.AddListener<EndBugLevelEvent>(OnEndBugLevelEvent, ref OnEntityDestroy);
        EventManager.Instance.TriggerEvent(new SpawnSmashBugWeaponEvent());
    }

    protected override void Update()
    {
        if (!canPlay)
        {
            if (SmashAnim != null) SmashAnim.SetBool(SmashParameter, false);
            return;
        }
        if (Input.GetMouseButton(0))
        {
            if (SmashAnim != null) SmashAnim.SetBool(SmashParameter, true);
            Spray();
        }
        if (Input.GetMouseButtonUp(0))
        {
            StopSpray();
            if (SmashAnim != null) SmashAnim.SetBool(SmashParameter, false);
        }
        FollowPointer();
    }

    void FollowPointer()
    {
        var cam = Camera.main;
        if (MoveableObj == null || cam == null) return;
        float depth = cam.WorldToScreenPoint(MoveableObj.position).Z;
        var pointer = Input.mousePosition;
        var world = cam.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, depth));
        MoveableObj.position = new Vector3(world.X, 0, world.Z);
    }

    public void Spray()
    {
        if (SprayParticle == null) return;
        if (!SprayParticle.isPlaying) SprayParticle.Play();
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Flamethrower, true, 1);
    }

    public void StopSpray()
    {
        if (SprayParticle == null) return;
        SprayParticle.Stop();
        SoundManagerExtends.Instance?.StopPlaySound();
    }

    /// <summary>Called by the tool's strike animation.</summary>
    public void PlaySound()
    {
        if (sound != null) SoundManagerExtends.Instance?.PlaySound(sound, 1);
    }

    public void OnEndBugLevelEvent(EndBugLevelEvent e)
    {
        canPlay = false;
        // The loop's sound is faded by the end itself; the spray stops with the game.
        if (SprayParticle != null) SprayParticle.Stop();
    }
}
