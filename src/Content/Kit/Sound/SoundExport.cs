namespace KitchenDays.Content;

/// <summary>Dev helper: writes every game sound and the music as WAV files, to listen to them or check them with sox.</summary>
public static class SoundExport
{
    /// <summary>Writes "key.wav" for every sound key plus the music into <paramref name="folder"/>; returns the files written.</summary>
    public static IReadOnlyList<string> ExportAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var key in GameSounds.All)
        {
            var clip = KitchenSoundBank.Clip(key);
            if (clip != null) written.Add(Write(folder, clip));
        }
        written.Add(Write(folder, KitchenSoundBank.Music));
        return written;
    }

    static string Write(string folder, AudioClip clip)
    {
        // Keys are plain identifiers; anything else is refused rather than written outside the folder.
        if (clip.name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || clip.name.Contains("..")) throw new ArgumentException($"bad clip name '{clip.name}'");
        var path = Path.Combine(folder, clip.name + ".wav");
        File.WriteAllBytes(path, WavEncoder.Encode(clip));
        return path;
    }
}
