using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The restaurant table of a scene. At home (<see cref="IsHomeTable"/>) it consumes the advance flag a finished day
/// left and moves the queue on; in a level it never does, and hands its current customer to the level's serving
/// tasks instead.
/// </summary>
public class RestaurentHomeManager : SingletonMono<RestaurentHomeManager>
{
    public RestaurentHomeCharacterController? CharController;
    public RestaurentCustomerAnimationBehavior? CurrentCustomer;
    /// <summary>The level's task that sends the dish to the customer's hand (level tables only).</summary>
    public ModeTask? JumpToTask;
    /// <summary>The level's task in which the customer eats (level tables only).</summary>
    public ModeTask? EatingCakeTask;
    public bool canReceiveNewCustomer;
    public GameObject? CustomerTableCamera;
    public Text? LevelText;
    /// <summary>Only the home scene's table consumes the advance flag: set by the scene, not guessed from its tasks.</summary>
    public bool IsHomeTable;

    protected override void Awake()
    {
        canReceiveNewCustomer = IsHomeTable && RestaurentHomeDataController.Instance.CanReceiveNewCustomer();
    }

    protected override void Start()
    {
        if (LevelText != null) LevelText.text = SaveManager.Instance.GetCurrentLevelTextId().ToString("00", CultureInfo.InvariantCulture);
        if (CharController == null) return;
        CharController.Init();
        if (canReceiveNewCustomer)
        {
            // Index and flag in the same frame: one flush keeps both, so the advance happens exactly once.
            CharController.ReceiveNewCustomer();
            RestaurentHomeDataController.Instance.SetCanReceiveNewCustomer(false);
            canReceiveNewCustomer = false;
        }
        else
            CharController.SetCurrentCustomer(0);
        CurrentCustomer = CharController.CurrentCustomer;
        if (CurrentCustomer == null) return;
        (JumpToTask as IServedCustomerBinding)?.BindCustomer(CurrentCustomer);
        (EatingCakeTask as IServedCustomerBinding)?.BindCustomer(CurrentCustomer);
    }

    public void SetActiveCamera(bool active)
    {
        if (CustomerTableCamera != null) CustomerTableCamera.SetActive(active);
    }

    /// <summary>Static form the shop screen calls; nothing happens in a scene without a table.</summary>
    public static void SetActiveTableCamera(bool active)
    {
        var table = Instance;
        if (table != null) table.SetActiveCamera(active);
    }

    public void SetInGame()
    {
        if (CurrentCustomer == null)
        {
            Log.Warning("Null current customer");
            return;
        }
        CurrentCustomer.SetIsInGame();
    }

    /// <summary>Developer aid: as if a day was finished, then the scene again.</summary>
    public void TestReceiveNewCustomer()
    {
        RestaurentHomeDataController.Instance.SetCanReceiveNewCustomer(true);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }
}
