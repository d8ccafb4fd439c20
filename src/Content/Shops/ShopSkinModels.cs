/*
 * Makes one template object per entry in ShopLooks, named by its key. Knife, Plate and Table
 * assemble their parts from meshes shared by all skins and from materials in the skin's colours,
 * then pass through Finish, which adds the dark-preview list and the hidden padlock. ShopContent
 * keeps the resulting lists in SharedContent, so templates are reused across scene loads.
 */
namespace KitchenDays.Content;

/// <summary>
/// The skin models the shops hand out, one template per key: knives (blade and handle colours), plates (a plate, a
/// bowl and a tray, switched by <see cref="SetActiveFoodHolder"/>) and table tops with legs. Every model can turn
/// dark for a locked preview and carries a padlock that only that preview shows.
/// </summary>
public static class ShopSkinModels
{
    /// <summary>The skins' sizes, so a spot in a day can scale a skin to the prop it replaces.</summary>
    public const float KnifeLength = 0.34f, KnifeOffset = 0.04f, BowlRadius = 0.17f, BowlHeight = 0.12f, HolderLift = 0.025f, TableHeight = 0.78f;

    /// <summary>
    /// Each mesh is built on first use and then shared by every skin, so changing one in place
    /// would alter all of them.
    /// </summary>
    static Mesh? s_knife, s_plate, s_bowl, s_tray, s_top, s_leg, s_lockBody, s_lockShackle;

    public static Mesh KnifeMesh => s_knife ??= KitchenMeshes.Knife(KnifeLength);
    static Mesh PlateMesh => s_plate ??= KitchenMeshes.Plate(0.2f);
    public static Mesh BowlMesh => s_bowl ??= GestureStations.Bowl(BowlRadius, BowlHeight);
    static Mesh TrayMesh => s_tray ??= Shapes.RoundedBox(new Vector3(0.56f, 0.025f, 0.42f), 0.02f, 3, "tray");
    static Mesh TopMesh => s_top ??= Shapes.RoundedBox(new Vector3(1.3f, 0.06f, 0.9f), 0.03f, 3, "table top");
    static Mesh LegMesh => s_leg ??= Shapes.Cylinder(0.035f, 0.72f, 12, "table leg");
    static Mesh LockBody => s_lockBody ??= Shapes.RoundedBox(new Vector3(0.12f, 0.1f, 0.05f), 0.02f, 3, "padlock");
    static Mesh LockShackle => s_lockShackle ??= Shapes.Torus(0.04f, 0.012f, 20, 8, "padlock shackle");

    public static List<GameObject> Knives() => ShopLooks.Knives.Select(p => Knife(p.Key, p.Value)).ToList();

    public static List<GameObject> Plates() => ShopLooks.Plates.Select(p => Plate(p.Key, p.Value)).ToList();

    public static List<GameObject> Tables() => ShopLooks.Tables.Select(p => Table(p.Key, p.Value)).ToList();

    static GameObject Knife(string key, ShopLooks.Look look)
    {
        var root = GameObject.CreateTemplate(key);
        Set.Prop(root.transform, "knife", KnifeMesh, new Vector3(-KnifeOffset, 0, 0), Materials.Lit(look.main, 0.85f), Materials.Lit(look.accent, 0.4f));
        return Finish(root, new Vector3(0, 0.08f, 0));
    }

    /// <summary>
    /// Builds all three holders into one template and registers each with SetActiveFoodHolder. Tray
    /// and plate start visible, the bowl hidden.
    /// </summary>
    static GameObject Plate(string key, ShopLooks.Look look)
    {
        var root = GameObject.CreateTemplate(key);
        var body = Materials.Lit(look.main, 0.6f);
        var rim = Materials.Lit(look.accent, 0.5f);
        var holder = root.AddComponent<SetActiveFoodHolder>();
        holder.Tray = Set.Prop(root.transform, "Tray", TrayMesh, Vector3.Zero, Materials.Lit(Color.Lerp(look.accent, Color.white, 0.55f), 0.3f));
        holder.Plate = Set.Prop(root.transform, "Plate", PlateMesh, new Vector3(0, HolderLift, 0), body, rim);
        // Materials come in the opposite order to the plate's: rim first, then body.
        holder.Bowl = Set.Prop(root.transform, "Bowl", BowlMesh, new Vector3(0, HolderLift, 0), rim, body);
        holder.Bowl.SetActive(false);
        return Finish(root, new Vector3(0, 0.12f, 0));
    }

    static GameObject Table(string key, ShopLooks.Look look)
    {
        var root = GameObject.CreateTemplate(key);
        // Centred at 0.75 and 0.06 thick, the top ends at 0.78, the published TableHeight. Its
        // underside is at 0.72, where the 0.72 long legs end.
        Set.Prop(root.transform, "top", TopMesh, new Vector3(0, 0.75f, 0), TopMaterial(key, look));
        var leg = Materials.Lit(Color.Lerp(look.accent, Palette.Outline, 0.35f), 0.3f);
        foreach (var (x, z) in new[] { (-0.55f, -0.35f), (0.55f, -0.35f), (-0.55f, 0.35f), (0.55f, 0.35f) })
            Set.Prop(root.transform, "leg", LegMesh, new Vector3(x, 0.36f, z), leg);
        return Finish(root, new Vector3(0, 0.95f, 0));
    }

    static Material TopMaterial(string key, ShopLooks.Look look)
    {
        // Derived from the key's length and last letter, so a table gets the same grain in every
        // run, which string.GetHashCode would not promise. "table_oak" gives 9 * 7 + 107 = 170. An
        // empty key would throw here.
        int seed = key.Length * 7 + key[^1];
        var texture = look.pattern switch
        {
            ShopLooks.Pattern.Wood => ProceduralTextures.Wood(128, look.main, look.accent, seed),
            ShopLooks.Pattern.Checked => Checker(128, 8, look.main, look.accent),
            ShopLooks.Pattern.Marble => ProceduralTextures.Noise(128, look.main, look.accent, 6, seed),
            ShopLooks.Pattern.Tiles => ProceduralTextures.Tiles(128, 4, look.main, look.accent, seed),
            ShopLooks.Pattern.Stripes => ProceduralTextures.Stripes(128, look.main, look.accent, 6),
            _ => null,
        };
        // Plain tables have no texture and take a simple lit material instead.
        return texture == null ? Materials.Lit(look.main, 0.3f) : Materials.Textured(texture, Vector2.One, 0.3f, key);
    }

    /// <summary>
    /// Paints a board of cells by cells squares. The count should be even: the texture repeats, and
    /// with an odd count equal colours would meet at the seam.
    /// </summary>
    public static Texture2D Checker(int size, int cells, Color a, Color b)
    {
        var t = new Texture2D(size, size) { name = "checker", wrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, (x * cells / size + y * cells / size) % 2 == 0 ? a : b);
        t.Apply();
        return t;
    }

    // The dark-preview list and the padlock floating above the model, hidden until a locked preview shows it.
    static GameObject Finish(GameObject root, Vector3 lockAt)
    {
        var shadow = root.AddComponent<ChangeObjectToShadow>();
        // Passing true includes inactive children, without which the hidden bowl would be missed.
        // Collecting before the padlock is added keeps the padlock out of the list, so it is not
        // darkened with the model.
        shadow.MeshRenderers.AddRange(root.GetComponentsInChildren<MeshRenderer>(true));
        var padlock = Set.Empty(root.transform, "padlock", lockAt);
        Set.Prop(padlock.transform, "shackle", LockShackle, new Vector3(0, 0.06f, 0), new Vector3(90, 0, 0), Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(padlock.transform, "body", LockBody, Vector3.Zero, Materials.Lit(Palette.Coin, 0.6f));
        padlock.SetActive(false);
        // Registers the padlock with the component that shows it, since it was just switched off
        // and would otherwise stay hidden.
        root.AddComponent<SetActiveLockObjectWhenSpawnObject>().LockObjects.Add(padlock);
        return root;
    }
}
