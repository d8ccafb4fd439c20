/*
 * Turns animation events of a hand into changes to the meat props and steps of the pressing task.
 * Taking the meat unlocks the pushing gestures, a push event sends the meat across, and the store
 * events hide the held pieces and reparent the meat. PressedMeatTask assigns itself here when
 * pressing begins.
 */
namespace KitchenDays.Game;

/// <summary>The events of one hand's animations (take the meat, push it, store it), passed to the pressing task.</summary>
public class PressMeatHandAnimationEvent : Behaviour
{
    public PressedMeatTask? PressedMeatTask;
    public Transform? Meat;
    public Transform? NewParentForMeatWhenGetMeat;
    public Transform? NewParentForMeatWhenStoreMeat;
    public List<GameObject?> MeatInBowls = new();
    public List<GameObject?> MeatInHands = new();
    public int numberOfMeatInBowl = 3;
    public int meatInBowlCouter;

    protected override void Start()
    {
        base.Start();
        meatInBowlCouter = 0;
    }

    public void OnHandPush() => PressedMeatTask?.MoveMeat();

    public void OnGetMeatComplete()
    {
        if (Meat != null)
        {
            if (NewParentForMeatWhenGetMeat != null) Meat.SetParent(NewParentForMeatWhenGetMeat);
            Meat.localRotation = Mathx.Euler(0, 0, 90);
        }
        // Until this is set, PressedMeatTask ignores finished gestures.
        if (PressedMeatTask != null) PressedMeatTask.CanStartFlatMeat = true;
    }

    public void DisableMeatInBowl()
    {
        // Each call scales the current size, so three calls leave 0.8 * 0.8 * 0.8 = 0.512; with
        // the default of 3, the third also hides the bowl meat.
        foreach (var m in MeatInBowls)
            if (m != null) m.transform.localScale *= 0.8f;
        meatInBowlCouter++;
        if (meatInBowlCouter >= numberOfMeatInBowl)
            foreach (var m in MeatInBowls) m?.SetActive(false);
        if (MeatInHands.Count > 0) MeatInHands[0]?.SetActive(true);
    }

    public void StoreMeat()
    {
        foreach (var m in MeatInHands) m?.SetActive(false);
    }

    public void SetParentWhenStoreMeat()
    {
        if (Meat != null && NewParentForMeatWhenStoreMeat != null) Meat.SetParent(NewParentForMeatWhenStoreMeat);
    }
}
