namespace KitchenDays.Game;

/// <summary>Plays the star sounds of the ending's star animation (bound to its animation events).</summary>
public class StarDropEffect : Behaviour
{
    public List<AudioClip> Sounds = new();

    public void PlaySound(int id)
    {
        if (id < 0 || id >= Sounds.Count) return;
        SoundManager.Instance?.PlaySound(Sounds[id], 1);
    }
}
