/*
 * Gives sound keys as constants, so that a mistyped key fails to compile instead of reaching the
 * sound manager as an unknown string. The sample's sound player passes two of them, money and
 * stone_rolling, to PlaySound.
 */
namespace KitchenDays.Game;

/// <summary>The sound sample's keys, each named after itself.</summary>
public static class SampleSoundNames
{
    public const string BoxingEnter = "BoxingEnter";
    public const string FoodEat = "FoodEat";
    public const string GlassBreak = "GlassBreak";
    public const string GlassCrack = "GlassCrack";
    public const string Jump = "Jump";
    public const string JumpToWater = "JumpToWater";
    public const string Lose = "Lose";
    /// <summary>
    /// The lower-case spelling is part of the key, as it is for purchased, unlock_item and the
    /// stone keys; changing the value's case to match its neighbours would make it a different
    /// string.
    /// </summary>
    public const string money = "money";
    public const string Music01 = "Music01";
    public const string Punch1 = "Punch1";
    public const string Punch2 = "Punch2";
    public const string purchased = "purchased";
    public const string Scream = "Scream";
    public const string unlock_item = "unlock_item";
    public const string Victory = "Victory";
    public const string Button = "Button";
    public const string Checkpoint = "Checkpoint";
    public const string Collision_Floor = "Collision_Floor";
    public const string Collision_Objects = "Collision_Objects";
    public const string Collision_Pipe = "Collision_Pipe";
    public const string LevelEndEnter = "LevelEndEnter";
    public const string Respawn = "Respawn";
    public const string Rolling_Floor = "Rolling_Floor";
    public const string Rolling_Floor3D = "Rolling_Floor3D";
    public const string Rolling_Pipe = "Rolling_Pipe";
    public const string stone_hit = "stone_hit";
    public const string stone_rolling = "stone_rolling";
    public const string Trampoline = "Trampoline";

    /// <summary>
    /// Filled by hand in declaration order, so a new constant must be added here too or code
    /// walking the array will miss it. The field is readonly but its elements are not, so treat the
    /// array as shared and do not write to it.
    /// </summary>
    public static readonly string[] All = [BoxingEnter, FoodEat, GlassBreak, GlassCrack, Jump, JumpToWater, Lose, money, Music01, Punch1, Punch2, purchased, Scream, unlock_item, Victory, Button, Checkpoint, Collision_Floor, Collision_Objects, Collision_Pipe, LevelEndEnter, Respawn, Rolling_Floor, Rolling_Floor3D, Rolling_Pipe, stone_hit, stone_rolling, Trampoline];
}
