namespace KitchenDays.Game;

/// <summary>A mallet or pestle the smashing tasks send to the tapped point; its head carries the "Hammer" tag.</summary>
public class SmashMeatToolBehavior : Behaviour
{
    public const string SmashState = "Smash";

    public Animator? SmashToolAnim;

    public void Smash() => SmashToolAnim?.Play(SmashState, 0, 0);
}
