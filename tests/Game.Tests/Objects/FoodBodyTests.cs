/*
 * Drives the food pieces that move as physics bodies: frying chicken, falling fruit and cans, cake
 * decorations, and the event that freezes food. Chicken builds the frying scene of oil, piece and
 * plate, and the chicken tests then call Init, wait for canTrigger to turn false on contact with
 * the oil, and read the visible stage as time runs. The other tests send landings or events
 * directly instead of waiting for a real fall. Waits are mostly taken from the components' own
 * time constants plus a small margin, so they follow when those constants change.
 */
namespace KitchenDays.Game.Tests.Objects;

public class FoodBodyTests
{
    /// <summary>
    /// Builds a piece with one child per cooking stage, from raw at index 0 to burnt at the last,
    /// and a plate with a matching child for each index. Oil and plate are handed out so that a
    /// test can change the layer or compare positions. Nothing cooks until the caller runs a frame
    /// and calls Init.
    /// </summary>
    static ChickenFriedInOil Chicken(int stages, out GameObject oil, out Transform plate)
    {
        oil = ObjectRig.Box("oil", new Vector3(0, -1, 0), trigger: true);
        oil.transform.localScale = new Vector3(4, 1, 4);
        oil.tag = ChickenFriedInOil.OilTag;
        var piece = ObjectRig.Box("chicken", new Vector3(0, 1, 0), body: true);
        piece.GetComponent<Rigidbody>()!.useGravity = true;
        piece.AddComponent<AnimFloatingObject>().offset = 0.1f;
        var chicken = piece.AddComponent<ChickenFriedInOil>();
        // With one second per stage, RunSeconds(1) moves the piece on by exactly one stage.
        chicken.TimeBetweenMeatProccess = 1;
        for (int i = 0; i < stages; i++) chicken.Meats.Add(new GameObject("stage " + i, piece.transform));
        plate = new GameObject("plate").transform;
        plate.position = new Vector3(3, 0, 0);
        for (int i = 0; i < stages; i++) new GameObject("plated " + i, plate);
        chicken.MeatInPlate = plate;
        return chicken;
    }

    /// <summary>
    /// Gives the index of the first active stage, or -1 when none is shown, as is the case before
    /// Init.
    /// </summary>
    static int Shown(ChickenFriedInOil c) => c.Meats.FindIndex(m => m!.activeSelf);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_chicken_piece_cooks_through_its_stages_and_burns_after_a_grace(int stages)
    {
        using var rig = new ObjectRig();
        var chicken = Chicken(stages, out _, out _);
        rig.Frames(1);
        Assert.Equal(-1, Shown(chicken));
        chicken.Init();
        Assert.True(rig.host.RunUntil(() => !chicken.canTrigger, 120), "never reached the oil");
        // The extra 0.05 s puts each later sample just after a stage change rather than right on
        // it.
        rig.host.RunSeconds(ChickenFriedInOil.SinkTime + 0.05f);
        // Raw, then each middle stage a second apart; done after the last middle stage.
        for (int i = 0; i <= stages - 2; i++)
        {
            Assert.Equal(i, Shown(chicken));
            // The piece can be taken only at the last stage before burnt. With 3 stages that is
            // index 1; with 2 stages it is index 0, so the raw stage is also the done one.
            Assert.Equal(i == stages - 2, chicken.canGetMeat);
            if (i < stages - 2) rig.host.RunSeconds(1);
        }
        // Burning takes one more stage time plus the grace. The first sample falls about 0.1 s
        // before that moment and the next about 0.1 s after it, which pins it down from both
        // sides.
        rig.host.RunSeconds(1 + ChickenFriedInOil.BurnGrace - 0.1f);
        Assert.Equal(stages - 2, Shown(chicken));
        rig.host.RunSeconds(0.2f);
        Assert.Equal(stages - 1, Shown(chicken));
        Assert.Equal(stages - 1, chicken.meatProcessIndex);
    }

    [Fact]
    public void A_done_piece_is_taken_once_and_stops_cooking_on_the_plate()
    {
        using var rig = new ObjectRig();
        var chicken = Chicken(3, out _, out var plate);
        rig.Frames(1);
        int taken = 0;
        chicken.GetMeat(plate, () => taken++);   // before it is even in the oil
        chicken.Init();
        rig.host.RunUntil(() => !chicken.canTrigger, 120);
        rig.host.RunSeconds(0.6f);
        chicken.GetMeat(plate, () => taken++);   // still raw
        // Brings the time since contact to 2.6 s: past the single middle stage, but not yet burnt.
        rig.host.RunSeconds(2);
        Assert.Equal(0, taken);
        Assert.True(chicken.canGetMeat);

        chicken.GetMeat(plate, () => taken++);
        chicken.GetMeat(plate, () => taken++);   // a second tap on the same piece
        // The callback is counted only after the jump has had time to finish, so a second tap that
        // was wrongly accepted would show up as 2.
        rig.host.RunSeconds(ChickenFriedInOil.JumpTime + 0.1f);
        Assert.Equal(1, taken);
        Assert.Equal(plate.position, chicken.transform.position);
        // The plate shows the child with the same index as the stage at which the piece was taken,
        // here 1.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => plate.GetChild(i).gameObject.activeSelf));
        rig.host.RunSeconds(6);
        Assert.Equal(1, Shown(chicken));   // never burnt after plating
        Assert.Equal(plate.position, chicken.transform.position);
    }

    [Fact]
    public void Oil_on_the_ignored_layer_is_passed_through()
    {
        using var rig = new ObjectRig();
        var chicken = Chicken(3, out var oil, out _);
        // The number 4 tells the two readings apart: taken as a bit mask it would mean layer 2,
        // and the oil on layer 4 would not be ignored.
        oil.layer = 4;
        chicken.IgnoreLayer = 4;   // compared with the layer number, as the templates expect
        rig.Frames(1);
        chicken.Init();
        rig.host.RunSeconds(1.5f);
        Assert.True(chicken.canTrigger);
        Assert.False(chicken.GetComponent<Rigidbody>()!.isKinematic);
    }

    [Fact]
    public void Fruit_pays_once_and_thuds_on_every_landing()
    {
        using var rig = new ObjectRig();
        var coins = new List<int>();
        // Collecting the amounts lets one list comparison check both the sum paid and that it was
        // paid once.
        EventManager.Instance.AddListener<BonusCoinInGame.BonusCoinEvent>(e => coins.Add(e.AmountCoin));
        var fruit = ObjectRig.Box("apple", Vector3.Zero, body: true).AddComponent<FruitBehavior>();
        var ground = ObjectRig.Box("floor", new Vector3(0, -3, 0));
        ground.tag = CoinDrop.GroundTag;
        rig.Frames(1);
        for (int i = 0; i < 3; i++) fruit.gameObject.SendTrigger(HookKind.Enter, ground.GetComponent<Collider>()!);
        Assert.Equal([GameStaticConfig.MoneyBonusMiniGame], coins);
        // The thud is observed through the log, one entry containing "Fall" for each landing.
        Assert.Equal(3, rig.host.capturedLog!.entries.Count(e => e.message.Contains("Fall")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_can_pays_on_its_first_landing_and_slides_to_its_point(bool withPoint)
    {
        using var rig = new ObjectRig();
        int paid = 0;
        EventManager.Instance.AddListener<BonusCoinInGame.BonusCoinEvent>(_ => paid++);
        var can = ObjectRig.Box("can", Vector3.Zero, body: true);
        var body = can.GetComponent<Rigidbody>()!;
        // Starts kinematic so that the slide's effect can be seen: with a point the body ends up
        // released, without one it stays as it was.
        body.isKinematic = true;
        var cola = can.AddComponent<ColaBottleBehavior>();
        cola.rb = body;
        if (withPoint) cola.MoveToPoint = new GameObject("point") { transform = { position = new Vector3(0, 0, 4) } }.transform;
        var ground = ObjectRig.Box("floor", new Vector3(0, -3, 0));
        ground.tag = CoinDrop.GroundTag;
        rig.Frames(1);
        can.SendTrigger(HookKind.Enter, ground.GetComponent<Collider>()!);
        // A second landing of the same can must not pay again.
        can.SendTrigger(HookKind.Enter, ground.GetComponent<Collider>()!);
        rig.host.RunSeconds(cola.TimeMoveTo + 0.1f);
        Assert.Equal(1, paid);
        Assert.Equal(withPoint, !body.isKinematic);
        if (withPoint) Assert.Equal(4, can.transform.position.Z, 3);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.5f, false)]
    public void A_decoration_piece_sticks_only_when_it_settled_near_the_surface(float awayAfterLanding, bool sticks)
    {
        using var rig = new ObjectRig();
        var cake = ObjectRig.Box("cake", new Vector3(0, -2, 0));
        cake.tag = DecoratePieceBehavior.PlaneTag;
        var piece = ObjectRig.Box("sprinkle", new Vector3(0, 0, 0), body: true);
        var deco = piece.AddComponent<DecoratePieceBehavior>();
        deco.Collider = piece.GetComponent<Collider>();
        rig.Frames(1);
        // The test never adds this component; the decoration piece brings it along itself by the
        // first frame.
        Assert.NotNull(piece.GetComponent<SetKinematicWhenEat>());
        piece.SendTrigger(HookKind.Enter, cake.GetComponent<Collider>()!);
        var body = piece.GetComponent<Rigidbody>()!;
        body.isKinematic = true;   // hold it where the test puts it
        // The distance is set after the landing, since it counts when the settle time is over: 0.5
        // sticks and 2.5 does not, so the limit lies between them.
        piece.transform.position = cake.transform.position + new Vector3(awayAfterLanding, 0, 0);
        // Released again so that a kinematic body at the end can only come from sticking. Without
        // gravity or speed it should not drift away from the chosen distance meanwhile.
        body.isKinematic = false;
        body.useGravity = false;
        body.velocity = Vector3.Zero;
        rig.host.RunSeconds(DecoratePieceBehavior.SettleTime + 0.1f);
        // Expected in both rows: the piece becomes a child of the cake on landing even if it does
        // not stick.
        Assert.Equal(cake.transform, piece.transform.parent);
        Assert.Equal(sticks, body.isKinematic);
        // Sticking switches the collider off; a piece that stays loose keeps it.
        Assert.Equal(!sticks, deco.Collider!.enabled);
    }

    /// <summary>
    /// An empty list means the component's own body. Once the list has an entry only the listed
    /// bodies freeze, so the food's own body must stay free.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_food_kinematic_event_freezes_the_own_body_or_the_listed_ones(bool listed)
    {
        using var rig = new ObjectRig();
        var food = ObjectRig.Box("food", Vector3.Zero, body: true);
        var other = ObjectRig.Box("half", Vector3.One, body: true);
        var freeze = food.AddComponent<SetKinematicWhenEat>();
        if (listed) freeze.rbs.Add(other.GetComponent<Rigidbody>());
        rig.Frames(1);
        EventManager.Instance.TriggerEvent(new GameEvents.SetFoodKinematicEvent());
        Assert.Equal(!listed, food.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Equal(listed, other.GetComponent<Rigidbody>()!.isKinematic);
    }
}
