/*
 * Keeps both values in Settings as integers, where a missing flag reads as false and a missing
 * index as 0.
 */
namespace KitchenDays.Game;

/// <summary>The restaurant queue's saved position and its advance flag.</summary>
public class RestaurentHomeDataController : Modules.DesignPatterns.Singleton.Singleton<RestaurentHomeDataController>
{
    public const string CanReceiveNewCustomerKey = "can_receive_new_customer";
    public const string CustomerIndexKey = "customer_index";

    public bool CanReceiveNewCustomer() => Settings.GetInt(CanReceiveNewCustomerKey, 0) == 1;

    public void SetCanReceiveNewCustomer(bool value) => Settings.SetInt(CanReceiveNewCustomerKey, value ? 1 : 0);

    /// <summary>
    /// Returned unchecked; SavedIndex wraps it into the templates, so with 4 of them 5 becomes 1
    /// and -1 becomes 3.
    /// </summary>
    public int GetCurrentCustomerIndex() => Settings.GetInt(CustomerIndexKey, 0);

    public void SetCurrentCustomerIndex(int index) => Settings.SetInt(CustomerIndexKey, index);
}
