namespace KitchenDays.Game;

/// <summary>Unlocks its animal for good when it starts: the object's name is recorded once.</summary>
public class UnlockAnimal : BaseBehaviour
{
    public string id => gameObject.name;

    protected override void Start() => SaveAnimal();

    public void SaveAnimal()
    {
        var record = AnimalHadUnlockData.Read() ?? new AnimalHadUnlockData();
        record.Add(id);
        record.Save();
    }
}
