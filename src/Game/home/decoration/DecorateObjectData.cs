namespace KitchenDays.Game;

/// <summary>One decoration of a room template: the object it reveals, its price and the icon of its buy cell.</summary>
[Serializable]
public class DecorateObjectData
{
    public const string AppearState = "ObjectAppear";

    public int Id;
    public GameObject? Decorate;
    public int Cost;
    public Sprite? DecorateIcon;
    public bool IsUnlock;

    /// <summary>Shows the decoration and plays its reveal.</summary>
    public void UnlockDecorate()
    {
        if (Decorate == null) return;
        Decorate.SetActive(true);
        var animator = Decorate.GetComponent<Animator>();
        if (animator != null) animator.Play(AppearState);
    }
}
