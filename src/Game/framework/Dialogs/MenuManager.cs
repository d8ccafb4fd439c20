namespace KitchenDays.Game;

/// <summary>The framework's screen manager: the manager core over <see cref="Dialog"/>, with its own static instance.</summary>
public class MenuManager : MenuManagerCore<Dialog>
{
    public static MenuManager? Instance { get; private set; }

    protected override void Register(bool on)
    {
        if (on) Instance = this;
        else if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
