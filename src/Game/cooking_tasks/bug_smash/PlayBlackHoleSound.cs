using System.Collections;

namespace KitchenDays.Game;

/// <summary>On the black hole effect: a humming loop while it pulls, then the bang.</summary>
public class PlayBlackHoleSound : BaseBehaviour
{
    public float timePlayStatic;

    protected override void Start() => StartCoroutine(Play());

    IEnumerator Play()
    {
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.BlackHoleStatic, true, 1);
        yield return new WaitForSeconds(timePlayStatic);
        SoundManagerExtends.Instance?.StopPlaySound();
        SoundManager.Instance?.PlaySound(GameSounds.BlackHoleExplosion, 1);
    }
}
