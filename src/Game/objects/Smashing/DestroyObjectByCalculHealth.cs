namespace KitchenDays.Game;

/// <summary>Food that is gone after its last hammer hit, with a splat on every hit.</summary>
public class DestroyObjectByCalculHealth : BaseBehaviour
{
    public int health = 2;
    public GameObject? smashEffect;
    public bool useSand;
    /// <summary>Must be set where the first hit should count; the hammer leaving sets it again.</summary>
    public bool canCrash;
    public ModeTask? crashObjectTask;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCrash || !other.CompareTag(ContactTags.Hammer)) return;
        if (smashEffect != null)
        {
            var copy = Instantiate(smashEffect, transform.position + new Vector3(0, 0.5f, 0), Quaternion.Identity);
            copy.SetActive(true);
            Destroy(copy, 3);
        }
        canCrash = false;
        health -= 1;
        if (health > 0) return;
        if (useSand)
            EventManager.Instance.TriggerEvent(new GameEvents.CrashMiniPieceEvent { type = GameEvents.ObjectsTypes.Crashable, pos = transform.position });
        Destroy(gameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer)) canCrash = true;
    }
}
