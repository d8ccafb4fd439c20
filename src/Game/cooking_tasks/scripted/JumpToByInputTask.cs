namespace KitchenDays.Game;

/// <summary>The same scripted hop as <see cref="AutoJumpTask"/> without the physics freeze; despite its name it reads no input.</summary>
public class JumpToByInputTask : JumpTask
{
}
