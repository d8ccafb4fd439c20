/*
 * Turns a table of room specifications into decoration room templates. Create makes one puff
 * effect, then passes each spec to Room, which builds the floor and walls, adds a hidden holder
 * for each decoration and records its cost, icon and id in the room's list. The furniture shapes
 * come from RoomFurniture and the badges from RoomIcons. The appear animation is one cached
 * controller shared by the decorations, and it finds what to scale by the child name "model", so
 * Room and AppearController must agree on that name.
 */
namespace KitchenDays.Content;

/// <summary>
/// The four rooms of the decoration scene, in chain order, each a corner diorama (floor, back and left wall) with its
/// decorations hidden until bought, a puff effect and the animals that may wander it. The third room also opens by
/// level, from the fifth day; the others open through the chain.
/// </summary>
public static class DecorationRooms
{
    /// <summary>A room that opens only through the chain.</summary>
    public const int ChainOnly = 9999;

    public const int CompletionReward = 250;

    /// <summary>
    /// Half is half the side of the square floor: 2 gives a 4 by 4 room whose walls have their
    /// inner faces at z = 2 and x = -2. Wall-hung and left-wall items take their positions from it,
    /// but the other coordinates in the table are plain numbers and would not follow a change.
    /// </summary>
    public const float Half = 2f, WallHeight = 2.6f;

    /// <summary>
    /// One row of the shop. Build fills an empty pivot at the origin, while Position and Yaw (in
    /// degrees) place that pivot in the room, so a shape never needs to know where it stands. Back,
    /// Front and Mark affect only the badge, so recolouring the furniture means changing them as
    /// well.
    /// </summary>
    record Item(string Name, Action<Transform> Build, Vector3 Position, float Yaw, int Cost, Color Back, Color Front, RoomIcons.Mark Mark);

    record RoomSpec(string Id, Color Wall, Color Floor, int LevelUnlock, Item[] Items);

    /// <summary>
    /// The order of rooms is the chain order and the order of items sets their ids. Within each
    /// room the cost climbs by 50 per item, for example 100, 150, 200, 250, 300 in the first. Floor
    /// pieces have y = 0; paintings, clocks and mirrors hang at z = Half - 0.04, just clear of the
    /// back wall. The shelf, flower box and wardrobe have a yaw of 90 so that their width runs
    /// along the left wall.
    /// </summary>
    static RoomSpec[] Specs() =>
    [
        new("room_kitchen_nook", Palette.Peach, Palette.CounterWood, 0,
        [
            new("rug", m => RoomFurniture.Rug(m, Palette.Strawberry, Palette.Cheese), new(0.1f, 0, -0.2f), 0, 100, Palette.Strawberry, Palette.Cheese, RoomIcons.Mark.Circle),
            new("table", m => RoomFurniture.Table(m, Palette.CuttingBoard, Palette.CounterEdge), new(0.3f, 0, 0.5f), 0, 150, Palette.CuttingBoard, Palette.TextLight, RoomIcons.Mark.Square),
            new("chair", m => RoomFurniture.Chair(m, Palette.ButtonBlue, Palette.CounterEdge), new(-0.7f, 0, 0.4f), 70, 200, Palette.ButtonBlue, Palette.TextLight, RoomIcons.Mark.Triangle),
            new("plant", m => RoomFurniture.Plant(m, Palette.Terracotta, Palette.Herb), new(-1.5f, 0, 1.5f), 0, 250, Palette.Herb, Palette.Terracotta, RoomIcons.Mark.Diamond),
            new("painting", m => RoomFurniture.Painting(m, Palette.CheeseRind, Palette.Sky, Palette.HillNear), new(0.4f, 1.6f, Half - 0.04f), 0, 300, Palette.Sky, Palette.HillNear, RoomIcons.Mark.Square),
        ]),
        new("room_living_room", Palette.Lavender, Palette.CounterWood, ChainOnly,
        [
            new("sofa", m => RoomFurniture.Sofa(m, Palette.ButtonOrange, Palette.Cheese), new(0.2f, 0, 1.3f), 0, 150, Palette.ButtonOrange, Palette.Cheese, RoomIcons.Mark.Square),
            new("rug", m => RoomFurniture.Rug(m, Palette.Mint, Palette.ButtonBlue), new(0.1f, 0, 0.1f), 0, 200, Palette.Mint, Palette.ButtonBlue, RoomIcons.Mark.Circle),
            new("lamp", m => RoomFurniture.Lamp(m, Palette.Cheese, Palette.Outline), new(1.4f, 0, 1.4f), 0, 250, Palette.Cheese, Palette.Outline, RoomIcons.Mark.Triangle),
            new("shelf", m => RoomFurniture.Shelf(m, Palette.CuttingBoard, Palette.Strawberry, Palette.ButtonBlue, Palette.Leaf, Palette.Cheese, Palette.Lavender), new(-Half + 0.2f, 0, 0.3f), 90, 300, Palette.CuttingBoard, Palette.Strawberry, RoomIcons.Mark.Square),
            new("clock", m => RoomFurniture.Clock(m, Palette.Strawberry), new(-0.6f, 1.7f, Half - 0.04f), 0, 350, Palette.Plate, Palette.Strawberry, RoomIcons.Mark.Circle),
            new("pouf", m => RoomFurniture.Cushion(m, Palette.Leaf), new(0.8f, 0, -0.5f), 0, 400, Palette.Leaf, Palette.TextLight, RoomIcons.Mark.Diamond),
        ]),
        new("room_garden_patio", Palette.HillNear, Palette.Potato, 4,
        [
            new("bench", m => RoomFurniture.Bench(m, Palette.CuttingBoard, Palette.Outline), new(0.1f, 0, 1.4f), 0, 200, Palette.CuttingBoard, Palette.Outline, RoomIcons.Mark.Square),
            new("parasol", m => RoomFurniture.Parasol(m, Palette.Strawberry, Palette.Plate), new(1.2f, 0, 0.6f), 0, 250, Palette.Strawberry, Palette.Plate, RoomIcons.Mark.Triangle),
            new("flower box", m => RoomFurniture.FlowerPot(m, Palette.Terracotta, Palette.Strawberry, Palette.Cheese, Palette.Lavender), new(-Half + 0.3f, 0, 0.4f), 90, 300, Palette.Terracotta, Palette.Cheese, RoomIcons.Mark.Circle),
            new("fountain", m => RoomFurniture.Fountain(m, Palette.Steel, Palette.Sky), new(-0.4f, 0, -0.3f), 0, 350, Palette.Steel, Palette.Sky, RoomIcons.Mark.Circle),
            new("lantern", m => RoomFurniture.Lantern(m, Palette.Outline, Palette.Cheese), new(-1.5f, 0, 1.5f), 0, 400, Palette.Cheese, Palette.Outline, RoomIcons.Mark.Diamond),
        ]),
        new("room_bedroom", Palette.Sky, Palette.Mint, ChainOnly,
        [
            new("bed", m => RoomFurniture.Bed(m, Palette.CuttingBoard, Palette.Plate, Palette.Lavender), new(0.4f, 0, 0.9f), 0, 250, Palette.Lavender, Palette.Plate, RoomIcons.Mark.Square),
            new("nightstand", m => RoomFurniture.Nightstand(m, Palette.CounterEdge, Palette.Cheese), new(1.45f, 0, 1.6f), 0, 300, Palette.CounterEdge, Palette.Cheese, RoomIcons.Mark.Square),
            new("rug", m => RoomFurniture.Rug(m, Palette.Peach, Palette.Strawberry), new(0.3f, 0, -0.6f), 0, 350, Palette.Peach, Palette.Strawberry, RoomIcons.Mark.Circle),
            new("wardrobe", m => RoomFurniture.Wardrobe(m, Palette.TextLight, Palette.Steel), new(-Half + 0.35f, 0, 1.2f), 90, 400, Palette.TextLight, Palette.Steel, RoomIcons.Mark.Triangle),
            new("mirror", m => RoomFurniture.Mirror(m, Palette.Cheese), new(-0.9f, 1.5f, Half - 0.04f), 0, 450, Palette.Glass, Palette.Cheese, RoomIcons.Mark.Circle),
            new("plant", m => RoomFurniture.Plant(m, Palette.PlateRim, Palette.Leaf), new(-1.5f, 0, -0.9f), 0, 500, Palette.Leaf, Palette.PlateRim, RoomIcons.Mark.Diamond),
        ]),
    ];

    /// <summary>The room templates in chain order.</summary>
    public static List<DecorateRoom> Create()
    {
        // One template serves the four rooms, so a change made to it through one room shows in the
        // others.
        var puff = Puff();
        var rooms = new List<DecorateRoom>();
        foreach (var spec in Specs()) rooms.Add(Room(spec, puff));
        return rooms;
    }

    static DecorateRoom Room(RoomSpec spec, GameObject puff)
    {
        var go = GameObject.CreateTemplate(spec.Id);
        var room = go.AddComponent<DecorateRoom>();
        room.roomData = new RoomData(spec.Id) { levelUnlock = spec.LevelUnlock };
        room.IconSprite = RoomIcons.Room(spec.Wall, spec.Floor);
        room.Vfx = puff;

        var shell = Set.Empty(go.transform, "shell", Vector3.Zero);
        var floor = Materials.Lit(spec.Floor, 0.15f);
        var wall = Materials.Lit(spec.Wall, 0.1f);
        var trim = Materials.Lit(Palette.Plate, 0.3f);
        // The slab is 0.16 thick and centred at y = -0.08, which puts its top at y = 0, the level
        // the furniture stands on.
        Set.Prop(shell.transform, "floor", Shapes.RoundedBox(new Vector3(Half * 2, 0.16f, Half * 2), 0.04f), new Vector3(0, -0.08f, 0), floor);
        // The wall's centre lies half its 0.12 thickness beyond Half, so its inner face is exactly
        // at z = 2 and the floor keeps its full size. The left wall does the same at x = -2.
        Set.Prop(shell.transform, "back wall", Shapes.Box(new Vector3(Half * 2, WallHeight, 0.12f)), new Vector3(0, WallHeight / 2, Half + 0.06f), wall);
        Set.Prop(shell.transform, "left wall", Shapes.Box(new Vector3(0.12f, WallHeight, Half * 2)), new Vector3(-Half - 0.06f, WallHeight / 2, 0), wall);
        // The strip spans z from 1.97 to 2.01: 0.03 shows in front of the wall and 0.01 is sunk
        // into it, so no two faces share a plane and flicker.
        Set.Prop(shell.transform, "back skirting", Shapes.Box(new Vector3(Half * 2, 0.1f, 0.04f)), new Vector3(0, 0.05f, Half - 0.01f), trim);
        Set.Prop(shell.transform, "left skirting", Shapes.Box(new Vector3(0.04f, 0.1f, Half * 2)), new Vector3(-Half + 0.01f, 0.05f, 0), trim);

        // Ids start again at 1 in each room and follow the item order, so inserting or moving an
        // item renumbers the ones after it.
        int id = 1;
        foreach (var item in spec.Items)
        {
            var holder = Set.Empty(go.transform, item.Name, item.Position, new Vector3(0, item.Yaw, 0));
            // The holder keeps the position and yaw while this child carries the shape. The clip
            // can then scale the child from zero without disturbing the placement. Renaming the
            // child would leave the animation with nothing to scale.
            var model = Set.Empty(holder.transform, "model", Vector3.Zero);
            item.Build(model.transform);
            var animator = holder.AddComponent<Animator>();
            animator.runtimeAnimatorController = AppearController();
            // Hidden only after the model and animator are in place; activating the holder is
            // enough to show a finished decoration.
            holder.SetActive(false);
            room.DecorateList.Add(new DecorateObjectData
            {
                Id = id++,
                Decorate = holder,
                Cost = item.Cost,
                DecorateIcon = RoomIcons.Badge(item.Back, item.Front, item.Mark),
            });
        }
        RoomAnimals.AddTo(go.transform);
        return room;
    }

    /// <summary>
    /// Built on the first call and kept for the life of the program, so callers share one instance
    /// and should treat it as read-only.
    /// </summary>
    static AnimatorController? appear;

    /// <summary>"ObjectAppear": the model pops up from nothing with a little overshoot; it rests in "Idle".</summary>
    public static AnimatorController AppearController()
    {
        if (appear != null) return appear;
        var c = new AnimatorController("Decoration");
        c.AddState("Idle");
        // The scale goes from 0 to about 1.15 at 0.28 s, dips to about 0.95 at 0.4 s and settles
        // at 1 at 0.5 s. The height swings further than the width (1.2, then 0.92), which gives
        // the squash. The last key falls on the clip's full length; shortening the clip without
        // moving the keys would cut off the return to normal size.
        c.AddState(DecorateObjectData.AppearState, AnimationClip.Create(DecorateObjectData.AppearState, 0.5f)
            .Scale("model", 0, 0).Scale("model", 0.28f, new Vector3(1.15f, 1.2f, 1.15f)).Scale("model", 0.4f, new Vector3(0.95f, 0.92f, 0.95f)).Scale("model", 0.5f, 1)
            .Smooth());
        return appear = c;
    }

    /// <summary>The puff a bought decoration appears in: white smoke with a few golden sparkles.</summary>
    static GameObject Puff()
    {
        var go = GameObject.CreateTemplate("decoration puff");
        // Negative gravity lets the smoke drift upwards, while the sparkles below have positive
        // gravity and fall back.
        var smoke = Set.Burst(go.transform, "smoke", Vector3.Zero, Palette.Plate, 26, speed: 1.6f, size: 0.45f, gravity: -0.1f, seed: 21);
        // Both bursts play as soon as an instance becomes active, so whoever spawns the puff need
        // not start it.
        smoke.main.playOnAwake = true;
        var sparkle = Set.Burst(go.transform, "sparkle", new Vector3(0, 0.3f, 0), Palette.Cheese, 14, speed: 2.4f, size: 0.14f, gravity: 0.4f, seed: 22);
        sparkle.main.playOnAwake = true;
        return go;
    }
}
