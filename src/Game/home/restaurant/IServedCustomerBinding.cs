namespace KitchenDays.Game;

/// <summary>
/// A level task that serves the table's current customer (the dish jumps to her hand, she eats it): the table hands
/// her over when the level starts.
/// </summary>
public interface IServedCustomerBinding
{
    void BindCustomer(RestaurentCustomerAnimationBehavior customer);
}
