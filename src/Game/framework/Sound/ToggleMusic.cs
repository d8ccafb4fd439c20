namespace KitchenDays.Game;

/// <summary>The settings screen's music switch: shows the saved state, then turns music on (volume 1, default track) or off.</summary>
public class ToggleMusic : Behaviour
{
    /// <summary>The status toggle on the same object (found at start when not set).</summary>
    public ToggleStatusUI? toggleSound;

    protected override void Start()
    {
        if (toggleSound == null) toggleSound = GetComponent<ToggleStatusUI>();
        var manager = SoundManager.Instance;
        if (toggleSound == null || manager == null) return;
        // Shown before the actions are installed, so showing the saved state changes nothing.
        toggleSound.SetToggle(manager.GetMusicVolume() > 0);
        toggleSound.Init(
            () => { manager.SetMusicVolume(1); manager.PlayMusicDefault(); },
            () => manager.SetMusicVolume(0));
    }
}
