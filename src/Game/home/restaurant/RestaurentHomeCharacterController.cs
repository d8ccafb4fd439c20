namespace KitchenDays.Game;

/// <summary>
/// The queue at a restaurant table: one customer per place, front first, from the saved "customer_index" on. When a
/// day was finished the front customer walks out to <see cref="MoveOutPos"/> and the places step forward (the places
/// move, the list keeps its order), and the next customer becomes current.
/// </summary>
public class RestaurentHomeCharacterController : BaseBehaviour
{
    public Transform? MoveOutPos;
    public float TimeMoveCharacter = 1f;
    public List<RestaurentCustomerAnimationBehavior> CustomerProtos = new();
    public List<Transform> CustomersInScene = new();
    public RestaurentCustomerAnimationBehavior? CurrentCustomer;
    public List<Vector3> CharacterPos = new();
    public List<Vector3> CharacterEuler = new();
    public int currentCustomerIndex;
    public int spawncustomerIndex;
    public List<RestaurentCustomerAnimationBehavior> RestaurentCustomerAnimationBehaviors = new();

    /// <summary>Set once the queue has advanced, when the next customer is current.</summary>
    public bool advanced;

    /// <summary>The saved index wrapped into the templates (a bad value never picks a missing template).</summary>
    public int SavedIndex()
    {
        int count = CustomerProtos.Count;
        if (count == 0) return 0;
        int saved = RestaurentHomeDataController.Instance.GetCurrentCustomerIndex();
        return ((saved % count) + count) % count;
    }

    public void Init()
    {
        CharacterPos.Clear();
        CharacterEuler.Clear();
        RestaurentCustomerAnimationBehaviors.Clear();
        CurrentCustomer = null;
        currentCustomerIndex = spawncustomerIndex = SavedIndex();
        if (CustomerProtos.Count == 0)
        {
            Log.Warning(name + ": the table has no customer templates");
            return;
        }
        foreach (var place in CustomersInScene)
        {
            if (place == null) continue;
            CharacterPos.Add(place.position);
            CharacterEuler.Add(place.eulerAngles);
            if (spawncustomerIndex >= CustomerProtos.Count) spawncustomerIndex = 0;
            var customer = Instantiate(CustomerProtos[spawncustomerIndex], place);
            customer.transform.localPosition = Vector3.Zero;
            customer.transform.localRotation = Quaternion.Identity;
            customer.SetActiveCharacterEnding(false);
            RestaurentCustomerAnimationBehaviors.Add(customer);
            spawncustomerIndex++;
        }
    }

    /// <summary>
    /// The advance: the new front index is stored at once (the caller clears the flag in the same frame, so one
    /// flush holds both and a quit during the walk neither loses nor repeats it); the walk starts 1 s later.
    /// </summary>
    public void ReceiveNewCustomer()
    {
        int count = CustomerProtos.Count;
        currentCustomerIndex = count == 0 ? 0 : currentCustomerIndex + 1 >= count ? 0 : currentCustomerIndex + 1;
        RestaurentHomeDataController.Instance.SetCurrentCustomerIndex(currentCustomerIndex);
        if (RestaurentCustomerAnimationBehaviors.Count < 2 || MoveOutPos == null)
        {
            // Nobody behind the front to step up (or nowhere to go): the front customer stays current.
            ReceiveCurrentCustomer();
            advanced = true;
            return;
        }
        StartCoroutine(Advance());
    }

    System.Collections.IEnumerator Advance()
    {
        yield return new WaitForSeconds(1f);
        var places = CustomersInScene.Where(p => p != null).ToList();
        RestaurentCustomerAnimationBehaviors[0].Walk();
        places[0].DORotateQuaternion(MoveOutPos!.rotation, TimeMoveCharacter);
        var walkOut = places[0].DOMove(MoveOutPos.position, TimeMoveCharacter);
        for (int i = 1; i < places.Count && i < RestaurentCustomerAnimationBehaviors.Count; i++)
        {
            HLog.Log(RestaurentCustomerAnimationBehaviors[i].name);
            RestaurentCustomerAnimationBehaviors[i].Walk();
            places[i].DOMove(CharacterPos[i - 1], TimeMoveCharacter);
            places[i].DORotate(CharacterEuler[i - 1], TimeMoveCharacter);
        }
        walkOut.OnComplete(() =>
        {
            for (int i = 0; i < RestaurentCustomerAnimationBehaviors.Count; i++)
                if (i != 1) RestaurentCustomerAnimationBehaviors[i].Idle();
            SetCurrentCustomer(1);
            advanced = true;
        });
    }

    public void ReceiveCurrentCustomer() => SetCurrentCustomer(0);

    public void SetCurrentCustomer(int index)
    {
        if (index < 0 || index >= RestaurentCustomerAnimationBehaviors.Count) return;
        CurrentCustomer = RestaurentCustomerAnimationBehaviors[index];
        CurrentCustomer.SetActiveCharacterEnding(true);
        CurrentCustomer.IdleAtHome();
    }
}
