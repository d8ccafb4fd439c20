namespace KitchenDays.Content;

/// <summary>Marker for the authored content assembly.</summary>
public static class ContentInfo
{
    public const string Name = "Kitchen Days content";
}
