/*
 * Checks the decoration content from two sides: rooms, animals and walls as they are built, and
 * the decoration scene once loaded. Most tests create the rooms afresh under their own host, while
 * the scene test uses a LoopRig and reads the managers through their Instance properties. Several
 * checks also compare rooms and animals with the level design, so changing the number of days or
 * what a day unlocks can fail a test here.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What the decoration scene's content promises: room ids and unlocks, decorations with their reveal, icons and spots, the picture view, animals and walls.</summary>
public class DecorationContentTests
{
    [Fact]
    public void Rooms_have_unique_ids_rising_costs_and_decorations_inside_their_own_template()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var rooms = DecorationRooms.Create();
        Assert.Equal(4, rooms.Count);
        Assert.Equal(rooms.Count, rooms.Select(r => r.roomData.roomID).Distinct().Count());
        // The name must be lowercase letters or underscores, a hyphen, then eight lowercase hex
        // digits. A result like "Living Room" fails on the capitals, the space and the missing
        // suffix.
        Assert.All(rooms.Select(r => RoomPictures.SafeName(r.roomData.roomID)), n => Assert.Matches("^[a-z_]+-[0-9a-f]{8}$", n));
        foreach (var room in rooms)
        {
            var id = room.roomData.roomID;
            Assert.InRange(room.DecorateList.Count, 5, 6);
            Assert.Equal(room.DecorateList.Count, room.DecorateList.Select(d => d.Id).Distinct().Count());
            // Zip pairs each cost with the next one, and the comparison is strict: 100, 200, 200
            // fails at the second pair.
            Assert.True(room.DecorateList.Zip(room.DecorateList.Skip(1)).All(p => p.Second.Cost > p.First.Cost), id + ": costs must rise");
            Assert.NotNull(room.IconSprite);
            Assert.NotNull(room.Vfx);
            foreach (var d in room.DecorateList)
            {
                Assert.NotNull(d.DecorateIcon);
                Assert.True(d.Decorate != null && d.Decorate.transform.IsChildOf(room.transform), id + ": decoration " + d.Id + " outside its room");
                // Decorations start switched off in the template.
                Assert.False(d.Decorate!.activeSelf);
                Assert.True(d.Decorate.transform.childCount > 0, id + ": decoration " + d.Id + " has no model to puff at");
                var animator = d.Decorate.GetComponent<Animator>()!;
                Assert.True(((AnimatorController)animator.runtimeAnimatorController!).HasState(DecorateObjectData.AppearState));
                Assert.Empty(animator.runtimeAnimatorController!.Validate());
            }
        }
    }

    [Fact]
    public void The_first_room_opens_first_one_room_opens_by_level_within_the_days_and_the_rest_by_the_chain()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var rooms = DecorationRooms.Create();
        int days = GameLevels.Design(new IngredientCatalogue()).LevelGroup.Count;
        Assert.Equal(0, rooms[0].roomData.levelUnlock);
        // Splits the later rooms by whether the design has enough days to reach their level. With
        // 20 days, a room at level 12 falls in this group; one at level 25 does not and must then
        // equal ChainOnly, so an unreachable ordinary level cannot slip in.
        var byLevel = rooms.Skip(1).Where(r => r.roomData.levelUnlock <= days).ToList();
        Assert.NotEmpty(byLevel);
        // Strictly greater: a room opening at the very level of the decoration mode fails.
        Assert.All(byLevel, r => Assert.True(r.roomData.levelUnlock > GameStaticConfig.LevelUnlockDecorationMode));
        Assert.All(rooms.Skip(1).Except(byLevel), r => Assert.Equal(DecorationRooms.ChainOnly, r.roomData.levelUnlock));
    }

    [Fact]
    public void The_scene_has_its_capture_camera_and_picture_view_looking_into_the_rooms()
    {
        using var rig = new Loop.LoopRig();
        SceneManager.LoadScene(DecorationScene.Name);
        rig.Frames(3);
        var capture = DecorateCameraCapture.Instance!;
        Assert.NotNull(capture.targetCameraPos);
        Assert.NotNull(capture.camera);
        Assert.NotSame(Camera.main, capture.camera);
        var view = capture.targetCameraPos!;
        var toRoom = Vector3.Normalize(new Vector3(0, 0.8f, 0.5f) - view.position);
        // For unit vectors the dot product is the cosine of the angle between them, so 0.95 allows
        // the view to be about 18 degrees off the chosen point in the room.
        Assert.True(Vector3.Dot(view.forward, toRoom) > 0.95f, "the picture view does not look at the room");
        var manager = DecorateRoomManager.Instance!;
        Assert.Same(manager.Rooms[0], manager.FirstRoom);
        var orbit = EngineObject.FindObjectOfType<CameraRotateAndZoom>()!;
        Assert.NotNull(orbit.camParent);
        Assert.NotNull(orbit.camVerticalParent);
        Assert.NotNull(orbit.camFirstRotate);
    }

    [Fact]
    public void Animals_have_unique_names_their_run_clips_and_a_day_that_unlocks_them()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var room = DecorationRooms.Create()[0];
        var animals = room.GetComponentInChildren<SpawnAnimalByIds>(true)!.Animals;
        // Names are compared in order with RoomAnimals.Ids, so both lists have to change together.
        Assert.Equal(RoomAnimals.Ids, animals.Select(a => a.name));
        foreach (var a in animals)
        {
            var walk = a.GetComponent<AnimalAtRoomBehavior>()!;
            // Fewer than two positions would leave no stretch to walk.
            Assert.True(walk.MovPositions.Count >= 2);
            Assert.True(walk.speed > 0);
            var controller = (AnimatorController)walk.anim!.runtimeAnimatorController!;
            foreach (var state in new[] { AnimalAtRoomBehavior.Run, AnimalAtRoomBehavior.RunFast, AnimalAtRoomBehavior.RunSlow })
                Assert.True(controller.HasState(state), a.name + " has no " + state);
        }
        var design = GameLevels.Design(new IngredientCatalogue());
        var table = GameLevels.ModeTable();
        // Days with ModeType.None bring their own template and the others take theirs from the
        // mode table, so unlocks are gathered from both kinds.
        var templates = design.LevelGroup.Select(l => l.ModeType == ModeType.None ? l.CustomModeProto : table[l.ModeType]);
        var unlocked = templates.SelectMany(t => t!.GetComponentsInChildren<UnlockAnimal>(true)).Select(u => u.id).Distinct();
        Assert.NotEmpty(unlocked);
        // An id unlocked by a day but unknown to the room fails here, for instance after renaming
        // an animal on one side only.
        Assert.All(unlocked, id => Assert.Contains(id, RoomAnimals.Ids));
    }

    [Fact]
    public void Changing_walls_have_three_to_four_textures_and_their_own_keys()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        Assert.InRange(BackgroundChangers.WallTiles().Count, 3, 4);
        var level = GameLevels.ModeTable()[ModeType.Starter]!.GetComponentsInChildren<GameDecorationAutoChanger>(true);
        // Assert.Single also guards the level[0] access on the next line.
        Assert.Equal(BackgroundChangers.LevelWall, Assert.Single(level).Key);
        Assert.NotNull(level[0].GetComponent<MeshRenderer>());
    }
}
