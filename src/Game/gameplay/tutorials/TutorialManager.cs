namespace KitchenDays.Game;

/// <summary>Which one-time tutorials the player has finished; a tutorial counts as done once its key exists.</summary>
public class TutorialManager : Modules.DesignPatterns.Singleton.Singleton<TutorialManager>
{
    public const string KeyPrefix = "complete_tutorial_";

    public static string KeyOf(TutorialType type) => KeyPrefix + type;

    public bool IsTutorialComplete(TutorialType type) => Settings.HasKey(KeyOf(type));

    public void SetCompleteTutorial(TutorialType type) => Settings.SetInt(KeyOf(type), 1);
}
