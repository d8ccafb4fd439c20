/*
 * Turns the level's ending record into a visible reaction once all tasks are complete. The event
 * plays the closing particles, then PlayAnimationByEndingType reads the record from
 * GameEndingScoreManager and picks an animator state, with sounds and camera moves for some types.
 * Normal endings split by score into happy and sad ones, each stepping through three numbered
 * states by a count kept in Settings. Delayed calls are tied to this object so that they can be
 * stopped when it is destroyed.
 */
namespace KitchenDays.Game;

/// <summary>The customer at the end of a level: plays the reaction of the level's ending record.</summary>
public class CharacterEndingHandler : BaseBehaviour
{
    public const string HappyCountKey = "happy_animation_count";
    public const string SadCountKey = "sad_animation_count";
    const float Transition = 0.05f;

    public Animator? Animator;
    public CanvasGroup? FrozenEffect;
    public Transform? LockAtToiletPoint;
    public ParticleSystem? LastTaskEffect;
    public int happyCount;
    public int sadCount;

    /// <summary>The state played by the last ending, for checks and tools.</summary>
    public string? LastPlayedState { get; private set; }

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.OnAllTaskComplete>(OnAllTaskComplete, ref OnEntityDestroy);
    }

    void OnAllTaskComplete(GameEvents.OnAllTaskComplete e)
    {
        // The particles play for every ending, even when the record's type is None and no
        // animation follows.
        EnableAndPlayVFX(LastTaskEffect);
        PlayAnimationByEndingType();
    }

    public void PlayAnimationByEndingType()
    {
        // With no manager the fresh record has type None, so the method returns without a
        // reaction.
        var record = GameEndingScoreManager.Instance?.CurrentEffectScore ?? new EffectScore();
        switch (record.Type)
        {
            case EndingType.None:
                return;
            // The guarded case must stand before the plain one: a score of 0 or more is happy, and
            // a score such as -1 falls through to the sad case.
            case EndingType.Normal when record.Score >= 0:
                PlayEndingAnimation("Happy" + NextCount(HappyCountKey, ref happyCount), Transition);
                Sound("YaySound", 0.6f);
                // SetTarget ties the delayed call to this object, which lets OnDestroy cancel it
                // if the customer goes within the two seconds.
                DOVirtual.DelayedCall(2f, () => SoundManagerExtends.Instance?.PlaySameSound("HummingSound", true, 0.6f)).SetTarget(this);
                return;
            case EndingType.Normal:
                PlayEndingAnimation("Sad" + NextCount(SadCountKey, ref sadCount), Transition);
                Sound("Ahhh", 1);
                return;
            case EndingType.Cold:
                PlayEndingAnimation("Frozen", Transition);
                ZoomCamera(60);
                if (FrozenEffect != null)
                {
                    // The object is switched on before the fade starts, since an inactive canvas
                    // group would not be drawn.
                    FrozenEffect.gameObject.SetActive(true);
                    FrozenEffect.DOFade(1, 1f);
                }
                // The one-second delay matches the length of the fade above, so the call comes
                // when the frost is fully shown.
                DOVirtual.DelayedCall(1f, () => CameraCapture.Instance?.Capture()).SetTarget(this);
                Sound("Freeze", 1);
                return;
            case EndingType.Vomit:
                PlayEndingAnimation("Vomit", Transition);
                Sound("Vomit01", 1);
                return;
            case EndingType.Fire:
                PlayEndingAnimation("FireBlast", Transition);
                SoundManagerExtends.Instance?.PlaySameSound("FireBreath", true, 1);
                return;
            case EndingType.Death:
                PlayEndingAnimation("Tomb", Transition);
                Sound("HalloweenWolf", 1);
                return;
            case EndingType.Toilet:
                PlayEndingAnimation("RunFailToilet", Transition);
                if (LockAtToiletPoint != null) LookAtPoint(LockAtToiletPoint);
                return;
            case EndingType.Lightning:
                PlayEndingAnimation("HitByLightning", Transition);
                return;
            case EndingType.Ink:
                PlayEndingAnimation("TurnToInkFish", Transition);
                Sound("MermaidSing", 1);
                return;
            case EndingType.Flash:
                PlayEndingAnimation("TheFlash", Transition);
                ZoomCamera(60);
                return;
            case EndingType.Hulk:
                PlayEndingAnimation("Flexing", Transition);
                ZoomCamera(60);
                return;
            case EndingType.Magical:
                PlayEndingAnimation("Magical", Transition);
                ZoomCamera(60);
                return;
            case EndingType.OhMyHead:
                PlayEndingAnimation("OhMyHead", Transition);
                ZoomCamera(60);
                Sound("Vomit01", 1);
                return;
            case EndingType.Spider:
                PlayEndingAnimation("EatenBySpider", Transition);
                return;
        }
    }

    /// <summary>01, 02, 03, 01 ... across launches: the saved count moves on after every ending of its kind.</summary>
    static string NextCount(string key, ref int field)
    {
        // A missing key reads as 0, so the first ending of a kind plays state 01.
        int saved = Settings.GetInt(key, 0);
        if (saved is < 0 or > 2)
        {
            // A count outside 0..2 names no clip: the customer would never react again.
            Log.Warning($"Ending count {key} was {saved}; starting again from the first reaction");
            saved = 0;
        }
        int count = saved + 1;
        string label = count.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        // The label is made before the wrap: a saved 2 gives count 3 and label 03, then 0 is
        // stored and the next ending plays 01 again.
        if (count > 2) count = 0;
        Settings.SetInt(key, count);
        // The field mirrors the stored value, which tells how far the cycle has gone and not which
        // state has just played.
        field = count;
        return label;
    }

    static void Sound(string key, float volume) => SoundManager.Instance?.PlaySound(key, volume);

    public void PlayEndingAnimation(string anim, float transition)
    {
        HLog.Log("Play anim: " + anim);
        // The name is recorded before the animator is checked, so it is set even when there is no
        // animator to play it.
        LastPlayedState = anim;
        if (Animator != null) Animator.CrossFade(anim, transition);
    }

    public void LookAtPoint(Transform point)
    {
        var cam = Camera.main;
        // It is the main camera that turns toward the point, over one second; the customer is not
        // rotated.
        if (cam != null) cam.transform.DOLookAt(point.position, 1f);
    }

    public void ZoomCamera(float value)
    {
        var cam = Camera.main;
        // The tween starts from the present field of view, so the half second holds however far
        // the value has to go.
        if (cam != null) cam.DOFieldOfView(value, 0.5f).SetEase(Ease.Linear);
    }

    public void EnableAndPlayVFX(ParticleSystem? vfx)
    {
        if (vfx == null) return;
        // A particle system on an inactive object does not play, so the object is switched on
        // first.
        vfx.gameObject.SetActive(true);
        vfx.Play();
    }

    public void ScaleUpObject(GameObject? obj)
    {
        if (obj == null) return;
        obj.SetActive(true);
        // The scale is zeroed in the same call that shows the object, so it grows from nothing
        // without a frame at full size.
        obj.transform.localScale = Vector3.Zero;
        obj.transform.DOScale(1f, 1f);
    }

    protected override void OnDestroy()
    {
        // Stops the delayed humming and capture calls, the two tweens that carry this object as
        // their target.
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
