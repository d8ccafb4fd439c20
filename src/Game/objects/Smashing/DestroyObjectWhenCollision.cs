namespace KitchenDays.Game;

/// <summary>Goes away when it falls into a "DestroyDetect" trigger (off the table, into a bin).</summary>
public class DestroyObjectWhenCollision : BaseBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(ContactTags.DestroyDetect)) Destroy(gameObject);
    }
}
