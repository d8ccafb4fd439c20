namespace KitchenDays.Content;

/// <summary>
/// The restaurant table in a day: the front customer of the home queue takes the seat behind the serving plate
/// (instead of the day's stand-in), receives the dish in her hand and eats it. The table is never advanced here;
/// the queue moves on at home after the day.
/// </summary>
public static class LevelTable
{
    /// <summary>Scale of a queue customer in a day, where customers stand larger than at the home table.</summary>
    const float SeatScale = 1.35f / 0.85f;

    public static RestaurentHomeManager Seat(GameObject template, ModeTask serve, EatingCakeTask eat)
    {
        var spot = template.transform.Find("serving spot")!;
        var standIn = spot.Find("customer")!;
        var seat = Set.Empty(spot, "customer seat", standIn.localPosition, new Vector3(0, 180, 0)).transform;
        seat.localScale = new Vector3(SeatScale);
        // The seat takes the stand-in's place; the queue's own templates bring the ending reactions.
        GameObject.DestroyImmediate(standIn.gameObject);

        var queue = Set.Empty(template.transform, "level queue", Vector3.Zero).AddComponent<RestaurentHomeCharacterController>();
        queue.CustomerProtos = SharedContent.Get("queue customers", QueueCustomers.Templates);
        queue.CustomersInScene = [seat];
        var table = Set.Empty(template.transform, "level table", Vector3.Zero).AddComponent<RestaurentHomeManager>();
        table.CharController = queue;
        table.JumpToTask = serve;
        table.EatingCakeTask = eat;
        return table;
    }
}
