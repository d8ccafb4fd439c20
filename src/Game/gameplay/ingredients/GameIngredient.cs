namespace KitchenDays.Game;

/// <summary>The ingredient component on an ingredient template; its key is its object's name.</summary>
public class GameIngredient : BaseBehaviour
{
    public Sprite? IconSprite;
    public Texture2D? Texture;
    public Color color = Color.white;
    public int amountColor = 10;
    public EffectScore EffectScore = new();
    public GameObject? IngredientPieceProto;
    public AudioClip? IngredientSound;
    public float ingredientScore = 1;
    public bool IsEpic;
    public bool isUnlocked;
    bool isNew;
    ItemType itemType;

    public string Key => name;

    /// <summary>The template this component sits on, copied when the ingredient is spawned.</summary>
    public GameObject Proto => gameObject;

    public bool IsNew { get => isNew; set => isNew = value; }

    public ItemType ItemType { get => itemType; set => itemType = value; }

    public bool IsUnlocked { get => isUnlocked; set => isUnlocked = value; }

    public void Select() => EventManager.Instance.TriggerEvent(new IngredientEvents.OnSelectIngredient { Ingredient = this });

    public void SetNewLabel() => IsNew = true;
}
