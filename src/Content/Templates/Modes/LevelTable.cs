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

    /// <summary>The serving steps, closed by <see cref="Close"/> once the template exists.</summary>
    public sealed record Serving(AutoJumpTask Hand, JumpToByInputTask? Plate, EatingCakeTask Eat);

    /// <summary>
    /// <paramref name="toHand"/> hops into the customer's hand (she holds her hand out for it), <paramref name="toPlate"/>
    /// onto the serving plate for the ending photo, and she eats.
    /// </summary>
    public static Serving Serve(ModeBuilder m, Transform toHand, Transform? toPlate, string what)
    {
        var end = m.points[^1];
        var before = m.tasks[^1];
        var serve = ScriptedSteps.Task<AutoJumpTask>(m, m.stations, "the " + what + " hops into the customer's hand", end, t =>
        {
            t.Cake = toHand;
            t.JumpPow = 1.6f;
            t.JumpSpeed = 1.3f;
            t.DelayJump = 0.6f;
            t.IsSetFoodKinematic = true;
            t.DelayEndTask = 0.2f;
        });
        ScriptedSteps.Cue(serve, GameSounds.Whoosh, GameSounds.PopUpBublbe);
        JumpToByInputTask? plate = null;
        if (toPlate != null)
        {
            plate = ScriptedSteps.Task<JumpToByInputTask>(m, m.stations, "another " + what + " hops onto the plate", end, t =>
            {
                t.Cake = toPlate;
                t.JumpPow = 1.4f;
                t.JumpSpeed = 1.1f;
                t.DelayJump = 0.1f;
                t.DelayEndTask = 0.2f;
            });
            ScriptedSteps.Cue(plate, GameSounds.Whoosh, GameSounds.FruitFall);
        }
        var eat = ScriptedSteps.Task<EatingCakeTask>(m, m.stations, "the customer eats her " + what, end, t =>
        {
            // The customer's animator comes from the table when the day starts.
            t.AnimationInfos = [ScriptedSteps.Play(null, CustomerHomeAnimations.EatingState, 0.2f, GameSounds.EatingCrappy)];
            t.DelayEndTask = 3.2f;
        });
        // She holds her hand out during the step before: the hop aims at where the hand is when it sets off.
        ScriptedSteps.OnStartCall(before, eat, nameof(EatingCakeTask.InitAnimation));
        return new Serving(serve, plate, eat);
    }

    /// <summary>After the template is closed: the customer's view, the plate, the crumbs and the table, which only exist then.</summary>
    public static RestaurentHomeManager Close(GameObject template, Serving serving, Color crumbColor)
    {
        var spot = template.transform.Find("serving spot")!;
        var end = template.transform.Find("end view")!.gameObject;
        foreach (var t in new ModeTask?[] { serving.Hand, serving.Plate, serving.Eat })
            if (t != null) t.NeedActiveObjectsWhenStartTask[0] = end;
        if (serving.Plate != null)
        {
            var dish = spot.Find("dish")!;
            serving.Plate.Targetoint = dish;
            serving.Plate.ParentPoint = dish;
        }
        // Crumbs from the mouth of the seated customer.
        var crumbs = Set.Stream(spot, "crumbs", new Vector3(0, 0.3f, 0.72f), crumbColor, 26, 0.045f, 76);
        crumbs.transform.localEulerAngles = new Vector3(60, 0, 0);
        crumbs.main.gravityModifier = 1f;
        crumbs.main.playOnAwake = true;
        crumbs.colorOverLifetime.enabled = false;
        crumbs.gameObject.SetActive(false);
        serving.Eat.Vfx = crumbs.gameObject;
        return Seat(template, serving.Hand, serving.Eat);
    }
}
