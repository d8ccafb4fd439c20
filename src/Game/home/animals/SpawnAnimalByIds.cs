namespace KitchenDays.Game;

/// <summary>Shows the scene's animals that have been unlocked; it never hides one.</summary>
public class SpawnAnimalByIds : BaseBehaviour
{
    public List<GameObject> Animals = new();

    protected override void Start() => InitAnimals();

    public void InitAnimals()
    {
        var record = AnimalHadUnlockData.Read();
        if (record == null) return;
        foreach (var animal in Animals)
            if (animal != null && record.animalIds.Contains(animal.name)) animal.SetActive(true);
    }
}
