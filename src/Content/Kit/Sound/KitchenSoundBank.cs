namespace KitchenDays.Content;

/// <summary>
/// The game's clips, made from <see cref="KitchenSoundRecipes"/>. Every clip is created deferred and cached for the process:
/// a clip is synthesized the first time something plays or reads it, so building the sound table costs nothing at start-up.
/// </summary>
public static class KitchenSoundBank
{
    public const string MusicName = "KitchenMusic";

    static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Clips = new(() =>
        KitchenSoundRecipes.ByKey.ToDictionary(kv => kv.Key, kv => Deferred(kv.Key, () => Render(kv.Key))));

    static readonly Lazy<AudioClip> MusicClip = new(() => Deferred(MusicName, () => MusicLoop.Render().ToArray()));

    /// <summary>The cached clip of <paramref name="key"/>, or null for a key without a recipe.</summary>
    public static AudioClip? Clip(string key) => Clips.Value.TryGetValue(key, out var c) ? c : null;

    /// <summary>The looping background music.</summary>
    public static AudioClip Music => MusicClip.Value;

    /// <summary>The default button click.</summary>
    public static AudioClip ButtonClick => Clip(GameSounds.ButtonClickSound)!;

    /// <summary>A sound table holding every game sound in key order (the clips are shared, not copied).</summary>
    public static GameSoundData CreateSoundData() => new()
    {
        sounds = GameSounds.All.Select(Clip).Where(c => c != null).Select(c => c!).ToList(),
    };

    static int s_warming;

    /// <summary>
    /// Synthesizes every clip on a worker thread (once per process), so a sound's first play does not wait for it.
    /// Clips guard their own creation, so a play that comes first simply makes that clip itself.
    /// </summary>
    public static void WarmUpInBackground()
    {
        if (Interlocked.Exchange(ref s_warming, 1) == 1) return;
        var clips = GameSounds.All.Select(Clip).Prepend(Music).ToArray();
        var worker = new Thread(() =>
        {
            foreach (var clip in clips) _ = clip?.samples;
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "sound warm-up" };
        worker.Start();
    }

    /// <summary>Synthesizes the samples of <paramref name="key"/> afresh (same result every time).</summary>
    public static float[] Render(string key)
    {
        if (!KitchenSoundRecipes.ByKey.TryGetValue(key, out var recipe)) throw new KeyNotFoundException($"no sound recipe for '{key}'");
        return recipe(new SynthRandom(SynthRandom.SeedOf(key))).ToArray();
    }

    static AudioClip Deferred(string name, Func<float[]> render) =>
        AudioClip.CreateDeferred(name, 1, Signal.DefaultRate, render);
}
