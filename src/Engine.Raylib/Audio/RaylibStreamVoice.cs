/*
 * Plays one clip as a Raylib music stream, read from WAV memory that the clip cache owns. Start
 * opens the stream and counts itself as a user of that memory; Update then refills it through
 * Tick, and Release closes it and gives the count back.
 */
using Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>A looping or long clip streamed from its in-memory WAV: loops without a seam and can start part-way.</summary>
internal sealed unsafe class RaylibStreamVoice : RaylibVoice
{
    readonly RaylibClipCache.NativeWav _wav;
    Music _music;

    RaylibStreamVoice(RaylibClipCache.NativeWav wav, Music music) { _wav = wav; _music = music; }

    public static RaylibStreamVoice Start(RaylibClipCache.NativeWav wav, in AudioVoice v)
    {
        Music music;
        fixed (byte* ext = ".wav\0"u8)
            music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)ext, wav.data, wav.size);
        if (!Raylib_cs.Raylib.IsMusicValid(music)) throw new InvalidOperationException("stream refused");
        // Counted only after the validity check, so a refused stream leaves no count that would
        // keep its WAV alive.
        wav.users++;
        music.Looping = v.loop;
        var voice = new RaylibStreamVoice(wav, music);
        voice.Update(v);
        Raylib_cs.Raylib.PlayMusicStream(voice._music);
        if (v.time > 0.01f) Raylib_cs.Raylib.SeekMusicStream(voice._music, v.time);
        // Update may already have paused the stream, but PlayMusicStream set it going again.
        if (v.paused) Raylib_cs.Raylib.PauseMusicStream(voice._music);
        return voice;
    }

    protected override void SetVolume(float volume) => Raylib_cs.Raylib.SetMusicVolume(_music, volume);
    protected override void SetPitch(float pitch) => Raylib_cs.Raylib.SetMusicPitch(_music, pitch);
    protected override void Pause() => Raylib_cs.Raylib.PauseMusicStream(_music);
    protected override void Resume() => Raylib_cs.Raylib.ResumeMusicStream(_music);

    protected override void Tick(in AudioVoice v)
    {
        _music.Looping = v.loop;
        Raylib_cs.Raylib.UpdateMusicStream(_music);
    }

    public override void Release()
    {
        Raylib_cs.Raylib.StopMusicStream(_music);
        Raylib_cs.Raylib.UnloadMusicStream(_music);
        // Last, because the cache frees a replaced WAV once its count reaches zero.
        _wav.users--;
    }
}
