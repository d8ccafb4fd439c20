/*
 * Tests the animals that walk in decorated rooms and the wall texture that changes with level
 * progress. The animal tests go from the saved unlock record, through the room that shows only the
 * recorded animals, to the walk between waypoints and its clips. The background tests create a
 * fresh GameDecorationAutoChanger for each level, so its texture index and last handled level must
 * carry over through Settings.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Decoration;

public class AnimalAndBackgroundTests
{
    /// <summary>
    /// An empty text stands for no saved record at all. Repeated names collapse into one, and "cat"
    /// is not added twice. The last record is cut off inside its second name: the complete "dog" is
    /// rescued, the partial "du" is dropped, and the damaged text is kept under the _unreadable
    /// key.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "cat" }, false)]
    [InlineData("{\"animalIds\":[\"cat\"]}", new[] { "cat" }, false)]
    [InlineData("{\"animalIds\":[\"dog\",\"dog\"]}", new[] { "dog", "cat" }, false)]
    [InlineData("{\"animalIds\":[\"dog\",\"du", new[] { "dog", "cat" }, true)]
    public void Unlocking_records_each_name_once_and_salvages_a_damaged_record(string saved, string[] expected, bool keptAside)
    {
        using var rig = new LoopRig();
        if (saved.Length > 0) Settings.SetString(AnimalHadUnlockData.Key, saved);
        var cat = new GameObject("cat");
        cat.AddComponent<UnlockAnimal>();
        rig.Frames(2);
        cat.GetComponent<UnlockAnimal>()!.SaveAnimal();
        Assert.Equal(expected, AnimalHadUnlockData.Read()!.animalIds);
        Assert.Equal(keptAside, Settings.HasKey(AnimalHadUnlockData.Key + "_unreadable"));
        if (keptAside) Assert.Equal(saved, Settings.GetString(AnimalHadUnlockData.Key + "_unreadable"));
    }

    [Fact]
    public void A_room_shows_only_the_unlocked_animals_and_they_run_their_loop()
    {
        using var rig = new DecorationRig(before: () => Settings.SetString(AnimalHadUnlockData.Key, "{\"animalIds\":[\"dog\"]}"));
        rig.Open();
        rig.OpenRoom("room_kitchen_nook");
        var animals = rig.Manager.currentRoom!.GetComponentInChildren<SpawnAnimalByIds>()!.Animals;
        // Only the second animal in the room's list is the recorded "dog"; the others must be
        // inactive.
        Assert.Equal([false, true, false], animals.Select(a => a.activeSelf));
        var dog = animals[1].GetComponent<AnimalAtRoomBehavior>()!;
        var start = dog.transform.position;
        rig.loop.Seconds(0.9f);
        // The dog waits before its first leg, so it has not moved after 0.9 seconds.
        Assert.Equal(start, dog.transform.position);
        rig.loop.Seconds(4);
        Assert.NotEqual(start, dog.transform.position);
        // Either sign proves that a leg was chosen: a later waypoint, or a speed that differs from
        // the base speed.
        Assert.True(dog.movIndex > 0 || dog.currentSpeed != dog.speed);
    }

    /// <summary>
    /// The limits belong to the outer clips: 1.2 and above runs fast, 0.8 and below runs slow, and
    /// anything between uses the normal run.
    /// </summary>
    [Theory]
    [InlineData(1.2f, AnimalAtRoomBehavior.RunFast)]
    [InlineData(1.5f, AnimalAtRoomBehavior.RunFast)]
    [InlineData(1.19f, AnimalAtRoomBehavior.Run)]
    [InlineData(0.81f, AnimalAtRoomBehavior.Run)]
    [InlineData(0.8f, AnimalAtRoomBehavior.RunSlow)]
    [InlineData(0.5f, AnimalAtRoomBehavior.RunSlow)]
    public void Each_leg_plays_the_clip_of_its_speed(float factor, string state)
    {
        using var rig = new LoopRig();
        var animal = new GameObject("cat");
        var walk = animal.AddComponent<AnimalAtRoomBehavior>();
        walk.speed = 2;
        walk.Animal = animal.transform;
        walk.anim = animal.AddComponent<Animator>();
        walk.anim.runtimeAnimatorController = RoomAnimals.Controller(4);
        walk.MovPositions = [new GameObject("a").transform, new GameObject("b").transform];
        walk.MovPositions[1].position = new Vector3(1, 0, 0);
        rig.Frames(1);
        walk.NextLeg(factor);
        rig.Frames(1);
        // The factor scales the base speed and does not replace it: 2 * 1.2 gives 2.4, with speed
        // itself kept as the base.
        Assert.Equal(2 * factor, walk.currentSpeed, 4);
        Assert.True(walk.anim.GetCurrentAnimatorStateInfo(0).IsName(state));
        Assert.Equal(1, walk.movIndex);
    }

    [Fact]
    public void An_animal_without_waypoints_stands_still()
    {
        using var rig = new LoopRig();
        var animal = new GameObject("duck");
        var walk = animal.AddComponent<AnimalAtRoomBehavior>();
        walk.Animal = animal.transform;
        rig.Seconds(3);
        // canMove has turned true, so the animal stands still for lack of waypoints and not
        // because it is still waiting.
        Assert.True(walk.canMove);
        Assert.Equal(Vector3.Zero, animal.transform.position);
    }

    static (GameDecorationAutoChanger changer, Material material) Changer(int textures)
    {
        var go = new GameObject("wall");
        go.AddComponent<MeshFilter>();
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit);
        // The object stays inactive until Key and the textures are set, so that the component does
        // not start up with an empty list.
        go.SetActive(false);
        var changer = go.AddComponent<GameDecorationAutoChanger>();
        changer.Key = "Wall";
        for (int i = 0; i < textures; i++) changer.TextureGroup.Add(new Texture2D(1, 1) { name = "t" + i });
        go.SetActive(true);
        return (changer, go.GetComponent<MeshRenderer>()!.material!);
    }

    /// <summary>
    /// A non-zero even level moves the index on by one, and it wraps: with two textures, levels 2,
    /// 4, 6 show 1, 0, 1. Seeing level 4 twice moves it only once, and odd levels such as 5 leave
    /// it alone.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 3, 4, 4 }, new[] { 0, 0, 1, 1, 2, 2 })]
    [InlineData(2, new[] { 2, 4, 6 }, new[] { 1, 0, 1 })]
    [InlineData(3, new[] { 5, 5 }, new[] { 0, 0 })]
    public void The_background_moves_on_at_every_second_level_once(int textures, int[] levels, int[] expected)
    {
        using var rig = new LoopRig();
        var seen = new List<int>();
        foreach (var level in levels)
        {
            Settings.SetInt(SaveManager.CurrentLevelIdKey, level);
            var (changer, material) = Changer(textures);
            rig.Frames(1);
            seen.Add(changer.CurrentId());
            Assert.Same(changer.TextureGroup[changer.CurrentId()], material.mainTexture);
            // Removes the wall at once, so that the next level is handled by a new component
            // alone.
            EngineObject.DestroyImmediate(changer.gameObject);
        }
        Assert.Equal(expected, seen);
        // The stored level is the last non-zero even one, 4 in the first case. For levels 5, 5
        // nothing is stored, and both sides fall back to -1.
        Assert.Equal(levels.Where(l => l != 0 && l % 2 == 0).DefaultIfEmpty(-1).Last(), Settings.GetInt("decoration_autochange_last_levelWall", -1));
    }

    /// <summary>
    /// With three textures the valid indexes are 0 to 2, so 7 and -2 both fall back to 0. A shown
    /// value of -1 marks the case without textures, where the material must keep what it had.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 0)]
    [InlineData(3, -2, 0)]
    [InlineData(0, 1, -1)]
    public void A_stored_index_outside_the_list_shows_the_first_texture_and_no_list_leaves_the_material(int textures, int stored, int shown)
    {
        using var rig = new LoopRig();
        Settings.SetInt("decoration_autochange_id_Wall", stored);
        var (changer, material) = Changer(textures);
        var original = material.mainTexture;
        rig.Frames(1);
        if (shown < 0) Assert.Same(original, material.mainTexture);
        else Assert.Same(changer.TextureGroup[shown], material.mainTexture);
    }
}
