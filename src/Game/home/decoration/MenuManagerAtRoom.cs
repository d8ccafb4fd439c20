namespace KitchenDays.Game;

/// <summary>The decoration feature's screen manager: the manager core over <see cref="DialogAtRoom"/>, independent of the framework's.</summary>
public class MenuManagerAtRoom : MenuManagerCore<DialogAtRoom>
{
    public static MenuManagerAtRoom? Instance { get; private set; }

    protected override void Register(bool on)
    {
        if (on) Instance = this;
        else if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
