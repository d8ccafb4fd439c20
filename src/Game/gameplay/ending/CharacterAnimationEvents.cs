/*
 * Gives animation clips simple methods to call: most play one named sound through Play, while
 * others emit particles or ease the main camera's field of view. The repeating sound runs as a
 * coroutine, and a flag keeps repeated calls from starting it twice.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>Sounds and particles the customer's animation clips call by name.</summary>
public class CharacterAnimationEvents : Behaviour
{
    public ParticleSystem? ParticleSystem;
    bool farting;

    public void CaptureScreenShot() { }

    public void PlayIdleAnim() { }

    public void ZoomCamera(float value)
    {
        var cam = Camera.main;
        if (cam != null) cam.DOFieldOfView(value, 0.5f).SetEase(Ease.Linear);
    }

    public void EmitParticle() => ParticleSystem?.Emit(20);

    /// <summary>Plays "Fart" now and every 5 s of game time for as long as the object lives.</summary>
    public void FartSound()
    {
        // The flag is set before the coroutine starts and is not cleared, so a clip that calls
        // this on every pass still has a single loop.
        if (farting) return;
        farting = true;
        StartCoroutine(FartLoop());
    }

    IEnumerator FartLoop()
    {
        while (true)
        {
            Play("Fart");
            yield return new WaitForSeconds(5f);
        }
    }

    public void MonsterSound() => Play("GrrSound");
    public void SpiderSound() => Play("SpiderWalk");
    public void MummySound() => Play("MummySound");
    public void ShotFireworkSound() => Play("ShotFireWork");
    public void FireWorkExplosionSound() => Play("FireworkExplosion");
    public void OctopusSound() => Play("BabyOctopus");
    public void Electric() => Play("Electric");
    public void FlashSpeed() => Play("ElectricSpeed");

    /// <summary>
    /// Without a SoundManager instance the call is skipped, so clips can run in a scene that has no
    /// sound.
    /// </summary>
    static void Play(string key) => SoundManager.Instance?.PlaySound(key, 1);
}
