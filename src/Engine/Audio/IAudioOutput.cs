namespace KitchenDays.Engine;

/// <summary>
/// Where sound goes. The host holds one (none = silent); the audio system hands it, once per frame, every voice that
/// should sound. The output starts voices with new ids, updates the others and stops the ones no longer listed.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>False when no device is open: the game runs on, silent.</summary>
    bool isAudible { get; }

    /// <summary>Called at the end of every frame with the complete list of voices and the listener's master volume.</summary>
    void Sync(IReadOnlyList<AudioVoice> voices, float masterVolume);
}
