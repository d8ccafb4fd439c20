/*
 * Gives three switches their starting state and the callbacks that pass each change on to the
 * sound and vibration managers. A switch whose manager is missing starts as on.
 */
namespace KitchenDays.Game;

/// <summary>The three switches of the settings, shown from and written to the saved settings.</summary>
public class UIPanelSettings : Behaviour
{
    public ToggleTween? ToggleTweenSound;
    public ToggleTween? ToggleTweenMusic;
    public ToggleTween? ToggleTweenVibrate;

    protected override void Start()
    {
        var sound = SoundManager.Instance;
        // Init expects the on state but the manager reports mute, hence the negation.
        ToggleTweenSound?.Init(() => SetSound(true), () => SetSound(false), sound == null || !sound.IsSoundMute());
        ToggleTweenMusic?.Init(() => sound?.SetActiveMusic(true), () => sound?.SetActiveMusic(false), sound == null || !sound.IsMusicMute());
        var haptics = VibrationManager.Instance;
        ToggleTweenVibrate?.Init(() => SetVibration(true), () => SetVibration(false), haptics == null || haptics.IsEnable);
    }

    static void SetSound(bool on)
    {
        // Both sound managers follow this one switch; setting only one would leave the other in
        // its previous state.
        SoundManager.Instance?.SetActiveSound(on);
        SoundManagerExtends.Instance?.SetEnable(on);
    }

    static void SetVibration(bool on)
    {
        var haptics = VibrationManager.Instance;
        if (haptics == null) return;
        haptics.IsEnable = on;
        // Comes after IsEnable is set, so the pulse is requested under the new setting.
        haptics.DoMedium();
    }
}
