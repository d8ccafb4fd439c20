namespace KitchenDays.Game;

/// <summary>The contact roles the breakable food and its tools are told apart by.</summary>
public static class ContactTags
{
    public const string Hammer = "Hammer";
    public const string Cutable = "Cutable";
    public const string CrashableObject = "CrashableObject";
    public const string DecoratePlane = "DecoratePlane";
    public const string Knife = "Knife";
    public const string DestroyDetect = "DestroyDetect";
}
