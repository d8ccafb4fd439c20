namespace KitchenDays.Game;

/// <summary>Keeps the level's ending record; every selected ingredient adds its own.</summary>
public class GameEndingScoreManager : SingletonMono<GameEndingScoreManager>
{
    public EffectScore CurrentEffectScore = new();

    protected override void Start()
    {
        // The level's template is created while the scene starts, so its mode start sets Normal/8 after this.
        CurrentEffectScore = new EffectScore();
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient);
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnFinishLevel);
    }

    public void AddScore(EffectScore e)
    {
        if (e.Type != EndingType.None) CurrentEffectScore.Type = e.Type;
        CurrentEffectScore.Score += e.Score;
        HLog.Log("Mixing effect score: " + CurrentEffectScore);
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e)
    {
        if (e.Ingredient != null && e.Ingredient.EffectScore != null) AddScore(e.Ingredient.EffectScore);
    }

    void OnFinishLevel(GameEvents.FinishLevelEvent e) { }
}
