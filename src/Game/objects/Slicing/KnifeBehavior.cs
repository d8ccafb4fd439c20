namespace KitchenDays.Game;

/// <summary>The chop knife's animation events: it is ready to cut once its show clip ends, and its chops sound and buzz.</summary>
public class KnifeBehavior : Behaviour
{
    public ChopObjectTask? controlTask;
    public GameObject? tutorial;

    public void OnShowKnifeFinishEvent()
    {
        if (tutorial != null) tutorial.SetActive(true);
        if (controlTask != null) controlTask.canCut = true;
    }

    public void Slice()
    {
        SoundManager.Instance?.PlaySound(GameSounds.CuttingOnBoardSound, 1);
        VibrationManager.Instance?.DoLoopVibration();
    }

    public void PreSwingSoundEffect() => SoundManager.Instance?.PlaySound(GameSounds.PreSwingKnife, 1);

    public void SwingSoundEffect() => SoundManager.Instance?.PlaySound(GameSounds.SwingKnife, 1);
}
