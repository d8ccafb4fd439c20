namespace KitchenDays.Content;

/// <summary>
/// Answers every break of a treat, its pieces' breaks and a pre-broken treat's release alike: crumbs burst where it
/// broke, a crunch, a buzz, and one <see cref="GameEvents.CrashEvent"/> for the crash counter. Level copies carry no
/// delegates, so the hooks are set when the copy starts.
/// </summary>
public sealed class TreatBreakFeedback : Behaviour
{
    public ParticleSystem? crumbs;
    public string sound = GameSounds.CrashCanySound;

    protected override void Start()
    {
        if (GetComponent<Fracture>() is { } fracture)
            // The record is shared with every piece's own copy, so pieces breaking again answer too.
            fracture.callbackOptions.onFracture = (_, broken, _) => Answer(broken != null ? broken.transform.position : transform.position);
        foreach (var piece in GetComponentsInChildren<UnfreezeFragment>(true))
        {
            var at = piece.transform;
            piece.onFractureCompleted = () => Answer(at.position);
        }
    }

    void Answer(Vector3 at)
    {
        if (crumbs != null)
        {
            crumbs.transform.position = at + new Vector3(0, 0.05f, 0);
            crumbs.Emit(24);
        }
        SoundManager.Instance?.PlaySound(sound, 1);
        VibrationManager.Instance?.DoMedium();
        EventManager.Instance.TriggerEvent(new GameEvents.CrashEvent());
    }
}
