namespace KitchenDays.Game;

/// <summary>
/// The sound table both sound managers read: an ordered list of clips, looked up by key, where a clip's key is its
/// name with every space replaced by an underscore.
/// </summary>
public sealed class GameSoundData
{
    /// <summary>Where the editor gathers clips from, and where it writes the key class; unused at run time.</summary>
    public List<string> folders = [];
    public string soundNameSaveFile = "";

    public List<AudioClip> sounds = [];

    /// <summary>Nothing reads it; kept for the asset's shape.</summary>
    public bool isInited;

    Dictionary<string, AudioClip>? soundGroup;

    /// <summary>The key map, built on first read.</summary>
    public IReadOnlyDictionary<string, AudioClip> SoundGroup
    {
        get
        {
            if (soundGroup == null) InitSoundGroup();
            return soundGroup!;
        }
    }

    public static string KeyOf(AudioClip clip) => clip.name.Replace(' ', '_');

    public void InitSoundGroup()
    {
        var map = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in sounds)
        {
            if (clip == null) continue;
            // Keys are unique by authoring; on a clash the first clip listed wins.
            map.TryAdd(KeyOf(clip), clip);
        }
        soundGroup = map;
    }

    /// <summary>The clip for <paramref name="key"/>, or null.</summary>
    public AudioClip? GetSound(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        return SoundGroup.TryGetValue(key, out var clip) ? clip : null;
    }

    /// <summary>Rebuilds the key map (the editor's "generate keys" action).</summary>
    public void GenerateEnum() => InitSoundGroup();

    /// <summary>Gathers clips from <see cref="folders"/> in the editor; nothing to do in a built game.</summary>
    public void ScanFolder() { }

    /// <summary>Keeps the first occurrence of each clip, in order.</summary>
    public void ClearDuplicate()
    {
        Log.Info("<color=yellow>Clean any duplicate audioclips</color>");
        var seen = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        sounds = sounds.Where(c => c != null && seen.Add(c)).ToList();
        soundGroup = null;
    }
}
