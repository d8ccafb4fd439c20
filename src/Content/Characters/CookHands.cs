/*
 * Builds a cartoon hand as a small tree of props under a child named "pose", and two animator
 * controllers whose clips key only that child. Hand returns the root object, while
 * KneadingController and PressingController each return a new controller; nothing here joins the
 * two, so the caller does that. The clip path "pose" fits an animator sitting on the root that
 * Hand returns. The pressing clips also raise events named after methods of
 * PressMeatHandAnimationEvent, so timing in the clips decides when those are due.
 */
namespace KitchenDays.Content;

/// <summary>The cook's two cartoon hands (kneading dough, pressing a patty); each has its own animator.</summary>
public static class CookHands
{
    /// <summary>A mitten-like hand (palm with thumb) lying palm down, fingers towards +z.</summary>
    public static GameObject Hand(Transform parent, string name, Vector3 localPosition, bool left)
    {
        var root = Set.Empty(parent, name, localPosition);
        root.transform.localScale = new Vector3(0.72f);
        // Clips move "pose" and leave the root alone, so the caller's position and the 0.72 scale
        // survive. That scale also shrinks the clip offsets: a key of 0.18 moves the hand about
        // 0.13 in the parent's space.
        var pose = Set.Empty(root.transform, "pose", Vector3.Zero);
        var skin = Materials.Lit(Palette.Skin, 0.3f);
        Set.Prop(pose.transform, "palm", Shapes.Ellipsoid(new Vector3(0.16f, 0.07f, 0.2f), 16), Vector3.Zero, skin);
        // The thumb's side and yaw flip together: the left hand gets it at +x, the right at -x,
        // which is the inner side when both lie palm down with fingers towards +z.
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
        // Starts on the position where Push ends, as BeatDown does with Lift, so the pairs follow
        // each other without a jump. Change both keys together.
        c.AddState("Back", AnimationClip.Create("Back", 0.3f).Move("pose", 0, new Vector3(0, -0.05f, 0.18f)).Move("pose", 0.3f, Vector3.Zero).Rotate("pose", 0.3f, Vector3.Zero).Smooth());
        c.AddState("Lift", AnimationClip.Create("Lift", 0.5f).Move("pose", 0, Vector3.Zero).Move("pose", 0.5f, new Vector3(0, 0.1f, -0.05f)).Rotate("pose", 0.5f, new Vector3(-15, 0, 0)).Smooth());
        c.AddState("BeatDown", AnimationClip.Create("BeatDown", 0.25f).Move("pose", 0, new Vector3(0, 0.1f, -0.05f)).Move("pose", 0.25f, new Vector3(0, -0.04f, 0)).Rotate("pose", 0.25f, new Vector3(10, 0, 0)).Smooth());
        return c;
    }

    /// <summary>
    /// A pressing hand: "GetMeat" (the right hand dips into the bowl and comes back with a ball), "Push" (claps
    /// toward the other hand), "Drag" (opens to catch), "StoreMeat" (sets the patty down).
    /// </summary>
    public static AnimatorController PressingController(bool right)
    {
        // Mirrors the x offset and the roll. The right hand gets -1, so GetMeat reaches to x =
        // 0.35 * 1, its outer side, and the push rolls it by -25 degrees; the left hand gets the
        // opposite signs.
        float toward = right ? -1 : 1;
        var c = new AnimatorController(right ? "Right pressing hand" : "Left pressing hand");
        c.AddTrigger(PressedMeatTask.GetMeatTrigger);
        // This is the only transition; the other states have to be played by name, and no
        // transition leads out of them.
        c.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Move("pose", 0, Vector3.Zero)).AddTransition("GetMeat").If(PressedMeatTask.GetMeatTrigger);
        // The bowl event comes at 0.4, just after the hand arrives at 0.35, and the completion
        // event at 0.88, just inside the 0.9 second clip.
        c.AddState("GetMeat", AnimationClip.Create("GetMeat", 0.9f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.35f, new Vector3(0.35f * -toward, -0.12f, 0.45f)).Move("pose", 0.9f, Vector3.Zero)
            .Event(0.4f, nameof(PressMeatHandAnimationEvent.DisableMeatInBowl)).Event(0.88f, nameof(PressMeatHandAnimationEvent.OnGetMeatComplete)).Smooth());
        c.AddState(PressedMeatTask.PushState, AnimationClip.Create("Push", 0.35f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.12f, new Vector3(0, 0.03f, 0.16f)).Rotate("pose", 0.12f, new Vector3(0, 0, 25 * toward))
            .Move("pose", 0.35f, Vector3.Zero).Rotate("pose", 0.35f, Vector3.Zero)
            .Event(0.1f, nameof(PressMeatHandAnimationEvent.OnHandPush)).Smooth());
        c.AddState(PressedMeatTask.DragState, AnimationClip.Create("Drag", 0.35f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.15f, new Vector3(0, -0.04f, -0.04f)).Move("pose", 0.35f, Vector3.Zero).Smooth());
        // The patty is due to change parent at 0.3, on the lowest key, so moving that key means
        // moving the event too.
        c.AddState(PressedMeatTask.StoreMeatState, AnimationClip.Create("StoreMeat", 0.6f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.3f, new Vector3(0, -0.15f, 0.1f)).Move("pose", 0.6f, new Vector3(0, 0.05f, -0.1f))
            .Event(0.3f, nameof(PressMeatHandAnimationEvent.SetParentWhenStoreMeat)).Smooth());
        return c;
    }
}
