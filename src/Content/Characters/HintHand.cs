namespace KitchenDays.Content;

/// <summary>
/// The white cartoon hand that shows a task's gesture before the player has to guess: it taps, slides, presses,
/// circles or strokes in a loop above the food. Its object name holds "tutorial", so tasks show it after their
/// hint delay and hide it after the first real input.
/// </summary>
public static class HintHand
{
    public const string State = "Show";

    public static GameObject Create(Transform parent, string name, TouchInput gesture, Vector3 localPosition, float size = 1)
    {
        var root = Set.Empty(parent, name, localPosition);
        root.transform.localScale = new Vector3(size);
        var hand = Set.Empty(root.transform, "hand", Vector3.Zero, new Vector3(-25, 0, 10));
        var glove = Materials.Lit(Palette.HintHand, 0.5f);
        var line = Materials.Lit(Palette.Outline, 0.1f);
        // Pointing down at the food: the index finger hangs below the palm.
        Set.Prop(hand.transform, "palm", Shapes.Ellipsoid(new Vector3(0.11f, 0.1f, 0.055f), 18), new Vector3(0, 0.2f, 0), glove);
        Set.Prop(hand.transform, "index", Shapes.Capsule(0.032f, 0.2f, 12), new Vector3(-0.03f, 0.06f, 0), glove);
        Set.Prop(hand.transform, "knuckles", Shapes.Capsule(0.036f, 0.16f, 12), new Vector3(0.05f, 0.14f, -0.03f), new Vector3(0, 0, 90), glove);
        Set.Prop(hand.transform, "thumb", Shapes.Capsule(0.03f, 0.12f, 12), new Vector3(-0.1f, 0.17f, -0.02f), new Vector3(0, 0, -40), glove);
        Set.Prop(hand.transform, "cuff", Shapes.Torus(0.075f, 0.02f, 20, 8), new Vector3(0, 0.3f, 0), line);
        var ring = Set.Prop(root.transform, "ring", Shapes.Torus(0.12f, 0.015f, 28, 6), new Vector3(-0.03f, -0.02f, 0), Materials.Lit(Palette.HintRing, 0.6f));
        ring.transform.localScale = Vector3.Zero;

        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController("hint " + gesture);
        controller.AddState(State, Clip(gesture)).Loop();
        animator.runtimeAnimatorController = controller;
        root.SetActive(false);
        return root;
    }

    static AnimationClip Clip(TouchInput gesture)
    {
        var c = AnimationClip.Create(State, 1.2f);
        var up = new Vector3(0, 0.22f, 0);
        switch (gesture)
        {
            case TouchInput.Click:
                c.Move("hand", 0, up).Move("hand", 0.35f, up).Move("hand", 0.5f, Vector3.Zero).Move("hand", 0.65f, Vector3.Zero).Move("hand", 0.9f, up).Move("hand", 1.2f, up)
                    .Scale("ring", 0.45f, 0).Scale("ring", 0.5f, 0.5f).Scale("ring", 0.85f, 1.4f).Scale("ring", 0.86f, 0);
                break;
            case TouchInput.Hold:
                c.Move("hand", 0, up).Move("hand", 0.25f, Vector3.Zero).Move("hand", 1.0f, Vector3.Zero).Move("hand", 1.2f, up)
                    .Scale("ring", 0.2f, 0).Scale("ring", 0.3f, 0.6f).Scale("ring", 0.65f, 1f).Scale("ring", 1.0f, 0.6f).Scale("ring", 1.05f, 0);
                break;
            case TouchInput.SwipeLeft:
            case TouchInput.SwipeRight:
                float dir = gesture == TouchInput.SwipeRight ? 1 : -1;
                c.Move("hand", 0, new Vector3(-0.4f * dir, 0.12f, 0)).Move("hand", 0.15f, new Vector3(-0.4f * dir, 0, 0))
                    .Move("hand", 0.8f, new Vector3(0.4f * dir, 0, 0)).Move("hand", 1.0f, new Vector3(0.4f * dir, 0.16f, 0)).Move("hand", 1.2f, new Vector3(-0.4f * dir, 0.12f, 0));
                break;
            case TouchInput.SwipeUp:
            case TouchInput.SwipeDown:
            case TouchInput.UpDown:
                c.Move("hand", 0, new Vector3(0, 0, -0.28f)).Move("hand", 0.6f, new Vector3(0, 0.04f, 0.28f)).Move("hand", 1.2f, new Vector3(0, 0, -0.28f));
                break;
            case TouchInput.Circular:
                for (int i = 0; i <= 8; i++)
                {
                    float a = i / 8f * MathF.PI * 2;
                    c.Move("hand", i * 0.15f, new Vector3(MathF.Cos(a) * 0.26f, 0.02f, MathF.Sin(a) * 0.2f));
                }
                break;
        }
        return c.Smooth();
    }
}
