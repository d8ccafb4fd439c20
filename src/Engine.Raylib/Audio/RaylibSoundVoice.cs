using Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>A short clip on its own alias of the clip's uploaded sound, so several can sound at once.</summary>
internal sealed class RaylibSoundVoice : RaylibVoice
{
    readonly RaylibClipCache.UploadedSound _base;
    readonly Sound _alias;

    RaylibSoundVoice(RaylibClipCache.UploadedSound b, Sound alias) { _base = b; _alias = alias; }

    public static RaylibSoundVoice Start(RaylibClipCache.UploadedSound b, in AudioVoice v)
    {
        var alias = Raylib_cs.Raylib.LoadSoundAlias(b.sound);
        b.users++;
        var voice = new RaylibSoundVoice(b, alias);
        voice.Update(v);
        Raylib_cs.Raylib.PlaySound(alias);
        if (v.paused) Raylib_cs.Raylib.PauseSound(alias);
        return voice;
    }

    protected override void SetVolume(float volume) => Raylib_cs.Raylib.SetSoundVolume(_alias, volume);
    protected override void SetPitch(float pitch) => Raylib_cs.Raylib.SetSoundPitch(_alias, pitch);
    protected override void Pause() => Raylib_cs.Raylib.PauseSound(_alias);
    protected override void Resume() => Raylib_cs.Raylib.ResumeSound(_alias);

    protected override void Tick(in AudioVoice v)
    {
        // A short clip switched to looping after it started: start it over when it runs out.
        if (v.loop && !v.paused && !Raylib_cs.Raylib.IsSoundPlaying(_alias)) Raylib_cs.Raylib.PlaySound(_alias);
    }

    public override void Release()
    {
        Raylib_cs.Raylib.StopSound(_alias);
        Raylib_cs.Raylib.UnloadSoundAlias(_alias);
        _base.users--;
    }
}
