namespace KitchenDays.Engine;

/// <summary>
/// The ears of the scene, on the main camera. Sounds here are not placed in space, so the component only marks where
/// the listener is; the static <see cref="volume"/> and <see cref="pause"/> act on every source of the current host.
/// </summary>
public sealed class AudioListener : Component
{
    static AudioSystem? System => GameHost.Current?.GetSystem<AudioSystem>();

    public bool enabled
    {
        get => enabledState;
        set => enabledState = value;
    }

    /// <summary>Master volume, 0..1.</summary>
    public static float volume
    {
        get => System?.masterVolume ?? 1f;
        set { if (System is { } s) s.masterVolume = value; }
    }

    /// <summary>Holds every source where it is.</summary>
    public static bool pause
    {
        get => System?.paused ?? false;
        set { if (System is { } s) s.paused = value; }
    }
}
