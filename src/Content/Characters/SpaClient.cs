/*
 * Assembles the reclining client from primitives and returns the pieces that other code attaches
 * to. Create first places the chair and the tilted body, then the two face bones at rest, and only
 * then weights the face mesh and computes its bind poses, which depend on those rest positions.
 * Towel, eyes, nose and cheeks are children of the upper bone and the smile of the jaw, so they
 * follow the same motion as the skin beneath them. A looping clip drives the bones and the robe by
 * object path, so the names used while building must match the paths in the clip.
 */
namespace KitchenDays.Content;

/// <summary>
/// A spa customer reclining in a chair, face tilted up toward the camera. The face is a skinned mesh on two bones
/// (the upper face and the jaw) that breathes gently, so things glued to its vertices move with it. Built facing
/// +z in its own space and turned to face −z.
/// </summary>
public static class SpaClient
{
    /// <summary>
    /// Names both the controller state and its clip.
    /// </summary>
    public const string RelaxState = "Relax";
    /// <summary>
    /// The facial features are placed by fixed offsets that suit this radius; changing it alone
    /// would bury them or leave them floating.
    /// </summary>
    public const float HeadRadius = 0.3f;

    /// <summary>What the mask station hangs on the client.</summary>
    public sealed record Parts(GameObject Root, Transform Head, Transform FaceUpper, SkinnedMeshRenderer Face);

    /// <summary>
    /// Offsets below are in the client's own space, before the half turn on the root: a feature at
    /// positive z ends up on the side facing −z.
    /// </summary>
    public static Parts Create(Transform parent, string name, Vector3 localPosition, Color robe)
    {
        var root = Set.Empty(parent, name, localPosition, new Vector3(0, 180, 0));
        var chair = Set.Empty(root.transform, "spa chair", Vector3.Zero);
        Set.Prop(chair.transform, "chair seat", Shapes.RoundedBox(new Vector3(0.9f, 0.16f, 0.8f), 0.07f), new Vector3(0, 0.08f, 0.2f), Materials.Lit(Palette.Mint, 0.4f));
        Set.Prop(chair.transform, "chair back", Shapes.RoundedBox(new Vector3(0.9f, 1.0f, 0.14f), 0.07f), new Vector3(0, 0.6f, -0.42f), new Vector3(-35, 0, 0), Materials.Lit(Palette.Mint, 0.4f));

        // Leans back by the same 35 degrees as the chair back. Robe, neck and head all hang under
        // it, so the whole person tilts as one.
        var recline = Set.Empty(root.transform, "recline", new Vector3(0, 0.22f, 0), new Vector3(-35, 0, 0));
        Set.Prop(recline.transform, "robe", Shapes.Capsule(0.32f, 0.95f, 20), new Vector3(0, 0.05f, -0.05f), Materials.Lit(robe, 0.3f));
        Set.Prop(recline.transform, "robe collar", Shapes.Torus(0.17f, 0.05f, 20, 8), new Vector3(0, 0.5f, -0.02f), new Vector3(0, 0, 0), Materials.Lit(Color.white, 0.3f));
        Set.Prop(recline.transform, "neck", Shapes.Cylinder(0.09f, 0.16f, 12), new Vector3(0, 0.55f, 0), Materials.Lit(Palette.Skin, 0.3f));

        var head = Set.Empty(recline.transform, "head", new Vector3(0, 0.86f, 0));
        var upper = Set.Empty(head.transform, "face upper", Vector3.Zero);
        // This rest position is repeated in the first and last jaw keys of the clip, which set it
        // outright, so the two must change together.
        var jaw = Set.Empty(head.transform, "jaw", new Vector3(0, -0.1f, 0.05f));
        var faceGo = Set.Empty(head.transform, "face", Vector3.Zero);
        var face = faceGo.AddComponent<SkinnedMeshRenderer>();
        face.sharedMesh = Shapes.Sphere(HeadRadius, 28, "skinned face");
        face.sharedMaterial = Materials.Lit(Palette.Skin, 0.3f, "face skin");
        // The order defines the bone indices used below: 0 is the upper face, 1 the jaw. The bind
        // poses must follow the same order.
        face.bones = [upper.transform, jaw.transform];
        var vertices = face.sharedMesh.VertexSpan;
        // Each vertex belongs wholly to one bone, without blending. A vertex at (0, -0.2, 0.2)
        // gets 1 and moves with the jaw; at (0, -0.2, -0.2), on the back of the head, it gets 0.
        var weights = new int[vertices.Length];
        // The lower front of the face follows the jaw; everything else the upper face.
        for (int i = 0; i < vertices.Length; i++) weights[i] = vertices[i].Y < -0.1f && vertices[i].Z > 0 ? 1 : 0;
        face.boneIndices = weights;
        // Bind poses in the engine's row-vector order: renderer space to bone space at rest.
        face.bindposes = [faceGo.transform.localToWorldMatrix * upper.transform.worldToLocalMatrix, faceGo.transform.localToWorldMatrix * jaw.transform.worldToLocalMatrix];

        Set.Prop(upper.transform, "towel", Shapes.Ellipsoid(new Vector3(0.33f, 0.22f, 0.33f), 20), new Vector3(0, 0.16f, -0.05f), Materials.Lit(Color.white, 0.25f));
        Set.Prop(upper.transform, "towel roll", Shapes.Torus(0.26f, 0.06f, 24, 8), new Vector3(0, 0.12f, 0.02f), new Vector3(-20, 0, 0), Materials.Lit(Palette.Lavender, 0.3f));
        foreach (var (side, x) in new[] { ("left", -0.1f), ("right", 0.1f) })
        {
            var eye = Set.Prop(upper.transform, "eye " + side, Shapes.Ellipsoid(new Vector3(0.065f, 0.03f, 0.03f), 12), new Vector3(x, 0.03f, 0.27f), Materials.Lit(Palette.SkinShade, 0.3f));
            // Yields ±15 degrees, turning each flat eye outward to lie along the curve of the
            // face.
            eye.transform.localRotation = Mathx.Euler(0, x * 150, 0);
        }
        Set.Prop(upper.transform, "nose", Shapes.Sphere(0.035f, 10), new Vector3(0, -0.03f, 0.3f), Materials.Lit(Palette.SkinShade, 0.3f));
        Set.Prop(upper.transform, "cheek left", Shapes.Ellipsoid(new Vector3(0.05f, 0.03f, 0.02f), 10), new Vector3(-0.17f, -0.06f, 0.24f), new Vector3(0, -35, 0), Materials.Lit(Palette.Cheek, 0.2f));
        Set.Prop(upper.transform, "cheek right", Shapes.Ellipsoid(new Vector3(0.05f, 0.03f, 0.02f), 10), new Vector3(0.17f, -0.06f, 0.24f), new Vector3(0, 35, 0), Materials.Lit(Palette.Cheek, 0.2f));
        // Measured from the jaw, which is itself offset, so in head space the smile rests at (0,
        // -0.12, 0.27), just about on the skin.
        Set.Prop(jaw.transform, "smile", Shapes.Ellipsoid(new Vector3(0.07f, 0.02f, 0.02f), 12), new Vector3(0, -0.02f, 0.22f), Materials.Lit(Palette.KnifeHandle, 0.3f));

        var c = new AnimatorController("Spa client");
        // One breath lasts 2.4 seconds. At the midpoint the face tips slightly, the jaw drops by
        // 0.015 and the robe widens by 3 percent; the end keys equal the start keys, so the loop
        // has no seam.
        var breathe = AnimationClip.Create(RelaxState, 2.4f)
            .Rotate("recline/head/face upper", 0, Vector3.Zero).Rotate("recline/head/face upper", 1.2f, new Vector3(-3, 0, 1.5f)).Rotate("recline/head/face upper", 2.4f, Vector3.Zero)
            .Move("recline/head/jaw", 0, new Vector3(0, -0.1f, 0.05f)).Move("recline/head/jaw", 1.2f, new Vector3(0, -0.115f, 0.05f)).Move("recline/head/jaw", 2.4f, new Vector3(0, -0.1f, 0.05f))
            .Scale("recline/robe", 0, 1).Scale("recline/robe", 1.2f, new Vector3(1.03f, 1, 1.03f)).Scale("recline/robe", 2.4f, 1)
            .Smooth().Loop();
        c.AddState(RelaxState, breathe).Loop();
        // Clip paths start at "recline", a direct child of the root, so the root is the object to
        // animate.
        Rig.Animate(root, c);
        return new Parts(root, head.transform, upper.transform, face);
    }
}
