namespace KitchenDays.Engine;

/// <summary>
/// One sound that should be heard this frame: a source's main clip or one of its one-shots.
/// A new <see cref="id"/> means a new start (a restart of the same clip gets a new id); <see cref="time"/> is where
/// the engine's headless clock has playback, which a backend may use to seek a newly started voice.
/// </summary>
public readonly record struct AudioVoice(long id, AudioClip clip, float volume, float pitch, bool loop, bool paused, float time);
