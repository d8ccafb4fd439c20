namespace KitchenDays.Game;

/// <summary>The settings screen's sound switch: shows the saved state, then sets the sound volume to 1 or 0.</summary>
public class ToggleSound : Behaviour
{
    /// <summary>The status toggle on the same object (found at start when not set).</summary>
    public ToggleStatusUI? toggleSound;

    protected override void Start()
    {
        if (toggleSound == null) toggleSound = GetComponent<ToggleStatusUI>();
        var manager = SoundManager.Instance;
        if (toggleSound == null || manager == null) return;
        toggleSound.SetToggle(manager.GetSoundVolume() > 0);
        toggleSound.Init(() => manager.SetSoundVolume(1), () => manager.SetSoundVolume(0));
    }
}
