namespace KitchenDays.Game;

/// <summary>Fruit that pays coins the first time it lands on the "Ground" and thuds every time.</summary>
public class FruitBehavior : Behaviour
{
    public bool canSpawn = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(CoinDrop.GroundTag)) return;
        Log.Info("Fall");
        Land();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject != null && collision.gameObject.CompareTag(CoinDrop.GroundTag)) Land();
    }

    void Land()
    {
        if (canSpawn)
        {
            canSpawn = false;
            CoinDrop.Pay(transform);
        }
        SoundManagerExtends.Instance?.PlaySound(GameSounds.FruitFall, 1);
    }
}
