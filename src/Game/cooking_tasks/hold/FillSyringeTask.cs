namespace KitchenDays.Game;

/// <summary>
/// Drawing the syringe full by holding: it dips in with a bubble, takes input 0.8 s later, and each held frame pulls
/// the plunger back (<see cref="frame"/> down from 1); at 0 it is full. It fills once: the frame is never reset.
/// </summary>
public class FillSyringeTask : ModeTask
{
    public const string SyringeState = "SyringeAnim";
    public const string DipState = "MoveToTargetFinish";
    public const float InputDelay = 0.8f;

    public Animator? anim;
    public float speed = 1;
    public float frame = 1;
    public Color liquidColor = Color.white;
    public List<ParticleSystem?> liquidParticleSystems = new();
    public bool canPlayBubbleSound = true;
    public bool canUseSyringe;

    public override void StartTask()
    {
        canUseSyringe = false;
        base.StartTask();
        Log.Info("Start Fill syringe");
        speed = HoldSpeed.Checked(this, speed);
        if (anim != null && canPlayBubbleSound)
        {
            canPlayBubbleSound = false;
            SoundManager.Instance?.PlaySound(GameSounds.BubbleSound, 1);
            anim.Play(DipState, 0);
        }
        DOTween.Sequence().AppendInterval(InputDelay).AppendCallback(() => canUseSyringe = true).SetTarget(this);
        liquidColor = ModeManager.Instance?.MixingColor ?? Color.white;
        foreach (var ps in liquidParticleSystems)
        {
            if (ps == null) continue;
            ps.main.startColor = liquidColor;
            if (ps.GetComponent<ParticleSystemRenderer>() is { material: { } m } renderer)
            {
                m.color = liquidColor;
                renderer.trailMaterial = m;
            }
        }
    }

    protected override void Update()
    {
        // A syringe without its animator still counts the hold, so the day goes on.
        if (!canUseSyringe || !canComplete) return;
        if (Input.GetMouseButton(0)) Held();
        else if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
    }

    /// <summary>One frame of holding: the plunger comes back a little.</summary>
    public void Held()
    {
        if (!canUseSyringe || !canComplete) return;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.SyringeUp, true, 1);
        frame -= speed * Time.deltaTime;
        anim?.Play(SyringeState, 0, Math.Clamp(frame, 0, 1));
        MenuInGame.Instance?.CaculationProcess(1 - frame, 1, true);
        DisableTutorial();
        if (frame <= 0) CompleteTask();
    }
}
