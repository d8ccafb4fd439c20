namespace KitchenDays.Content;

/// <summary>
/// The persistent sound and haptics objects as a designer would set them up: each manager on its own object with its
/// channels as children, the sound table and default clips filled in. Place them in the first scene.
/// Each object is built switched off and switched on once wired, so the managers' start-up work sees every field.
/// </summary>
public static class SoundRig
{
    /// <summary>All three persistent objects, for the first scene's builder.</summary>
    public static (SoundManager sound, SoundManagerExtends extra, VibrationManager vibration) CreateAll(GameSoundData? data = null)
    {
        data ??= KitchenSoundBank.CreateSoundData();
        return (CreateSoundManager(data), CreateSoundManagerExtends(data), CreateVibrationManager());
    }

    /// <summary>The framework's manager: children "Music" (looping) and "Sound" (one-shots).</summary>
    public static SoundManager CreateSoundManager(GameSoundData? data = null)
    {
        KitchenSoundBank.WarmUpInBackground();
        var go = Dormant("SoundManager");
        var manager = go.AddComponent<SoundManager>();
        manager.musicSource = Channel("Music", go.transform, loop: true);
        manager.soundSource = Channel("Sound", go.transform, loop: false);
        manager.gameSoundDataGroup = data ?? KitchenSoundBank.CreateSoundData();
        manager.musicDefault = KitchenSoundBank.Music;
        manager.buttonClickDefault = KitchenSoundBank.ButtonClick;
        go.SetActive(true);
        return manager;
    }

    /// <summary>The game's second manager: child "Effect" (its one channel) and the idle template "MultiSoundLoop".</summary>
    public static SoundManagerExtends CreateSoundManagerExtends(GameSoundData? data = null)
    {
        var go = Dormant("SoundManagerExtends");
        var manager = go.AddComponent<SoundManagerExtends>();
        manager.soundSource = Channel("Effect", go.transform, loop: false);
        manager.multiSoundSource = Channel("MultiSoundLoop", go.transform, loop: true).gameObject;
        manager.gameSoundDataGroup = data ?? KitchenSoundBank.CreateSoundData();
        go.SetActive(true);
        return manager;
    }

    public static VibrationManager CreateVibrationManager()
    {
        var go = Dormant("VibrationManager");
        var manager = go.AddComponent<VibrationManager>();
        manager.amountBetweenLoop = 5;
        go.SetActive(true);
        return manager;
    }

    // Roots, because they outlive scene loads.
    static GameObject Dormant(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    static AudioSource Channel(string name, Transform parent, bool loop)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = loop;
        return source;
    }
}
