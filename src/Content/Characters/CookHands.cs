namespace KitchenDays.Content;

/// <summary>The cook's two cartoon hands used by the kneading station; each has its own animator.</summary>
public static class CookHands
{
    /// <summary>A mitten-like hand (palm with thumb) lying palm down, fingers towards +z.</summary>
    public static GameObject Hand(Transform parent, string name, Vector3 localPosition, bool left)
    {
        var root = Set.Empty(parent, name, localPosition);
        root.transform.localScale = new Vector3(0.72f);
        var pose = Set.Empty(root.transform, "pose", Vector3.Zero);
        var skin = Materials.Lit(Palette.Skin, 0.3f);
        Set.Prop(pose.transform, "palm", Shapes.Ellipsoid(new Vector3(0.16f, 0.07f, 0.2f), 16), Vector3.Zero, skin);
        Set.Prop(pose.transform, "thumb", Shapes.Capsule(0.045f, 0.16f, 10), new Vector3(left ? 0.15f : -0.15f, 0, -0.02f), new Vector3(90, left ? -35 : 35, 0), skin);
        Set.Prop(pose.transform, "wrist", Shapes.Capsule(0.075f, 0.3f, 12), new Vector3(0, 0.04f, -0.22f), new Vector3(75, 0, 0), skin);
        Set.Prop(pose.transform, "cuff", Shapes.Cylinder(0.09f, 0.08f, 16), new Vector3(0, 0.08f, -0.36f), new Vector3(75, 0, 0), Materials.Lit(Palette.Apron, 0.3f));
        return root;
    }

    /// <summary>Hand states of the kneading task: "Idle", "Push", "Back", "Lift", "BeatDown".</summary>
    public static AnimatorController KneadingController()
    {
        var c = new AnimatorController("Kneading hand");
        c.AddState("Idle", AnimationClip.Create("Idle", 1f).Move("pose", 0, Vector3.Zero));
        c.AddState("Push", AnimationClip.Create("Push", 0.3f).Move("pose", 0, Vector3.Zero).Move("pose", 0.3f, new Vector3(0, -0.05f, 0.18f)).Rotate("pose", 0.3f, new Vector3(18, 0, 0)).Smooth());
        c.AddState("Back", AnimationClip.Create("Back", 0.3f).Move("pose", 0, new Vector3(0, -0.05f, 0.18f)).Move("pose", 0.3f, Vector3.Zero).Rotate("pose", 0.3f, Vector3.Zero).Smooth());
        c.AddState("Lift", AnimationClip.Create("Lift", 0.5f).Move("pose", 0, Vector3.Zero).Move("pose", 0.5f, new Vector3(0, 0.1f, -0.05f)).Rotate("pose", 0.5f, new Vector3(-15, 0, 0)).Smooth());
        c.AddState("BeatDown", AnimationClip.Create("BeatDown", 0.25f).Move("pose", 0, new Vector3(0, 0.1f, -0.05f)).Move("pose", 0.25f, new Vector3(0, -0.04f, 0)).Rotate("pose", 0.25f, new Vector3(10, 0, 0)).Smooth());
        return c;
    }
}
