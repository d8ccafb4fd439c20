namespace KitchenDays.Game;

/// <summary>
/// A striking hand: a press swings it (its "Attack" state, or the one named) while its task is live and takes
/// strikes; the clip's events emit the splash and play the swoosh.
/// </summary>
public abstract class StrikeHandRelay : BaseBehaviour
{
    public const string DefaultAttack = "Attack";

    public string? AttackAnim;
    public Animator? Anim;
    public ParticleSystem? AttackParticle;
    public AudioClip? AttackAudio;
    public int EmitAmount = 10;

    /// <summary>True while a press may swing the hand; a press during an earlier task must not reach the target.</summary>
    protected abstract bool CanStrike { get; }

    protected override void Update()
    {
        if (!CanStrike || !Input.GetMouseButtonDown(0)) return;
        Anim?.Play(string.IsNullOrEmpty(AttackAnim) ? DefaultAttack : AttackAnim);
    }

    public void EmitVfx() => AttackParticle?.Emit(EmitAmount);

    public void PlaySound()
    {
        if (AttackAudio != null) SoundManagerExtends.Instance?.PlaySound(AttackAudio, 1);
    }
}
