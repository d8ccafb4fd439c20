namespace KitchenDays.Game;

/// <summary>Where the ending's photo is taken from: placed by the level over its finished dish, looking at it.</summary>
public class DishPhotoPoint : BaseBehaviour
{
    public float fieldOfView = 40;
}
