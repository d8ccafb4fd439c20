/*
 * Builds a hidden hint object, a drawn glove and a ring below one root, with an animator whose
 * single state loops the requested gesture. Create puts it together and returns it inactive, so
 * the caller decides when it appears. Clip picks the keys for the paths "hand" and "ring". Sprite
 * draws the glove from signed distances, with Circle and Layer as helpers, on first use and keeps
 * it in a static field that all hint hands share.
 */
namespace KitchenDays.Content;

/// <summary>
/// The white cartoon hand that shows a task's gesture before the player has to guess: it taps, slides, presses,
/// circles or strokes in a loop above the food. Its object name holds "tutorial", so tasks show it after their
/// hint delay and hide it after the first real input.
/// </summary>
public static class HintHand
{
    public const string State = "Show";

    public static GameObject Create(Transform parent, string name, TouchInput gesture, Vector3 localPosition, float size = 1f)
    {
        // The name is used as given, so it is up to the caller to put "tutorial" in it.
        var root = Set.Empty(parent, name, localPosition);
        // Scaling the root scales the gesture as well as the glove: with size 2 a slide to 0.4
        // reaches 0.8.
        root.transform.localScale = new Vector3(size);
        var hand = Set.Empty(root.transform, "hand", Vector3.Zero, new Vector3(32, 0, 8));
        var glove = Set.Empty(hand.transform, "glove", Vector3.Zero);
        glove.AddComponent<SpriteRenderer>().sprite = Sprite();
        var ring = Set.Prop(root.transform, "ring", Shapes.Torus(0.12f, 0.015f, 28, 6), new Vector3(-0.045f, -0.01f, 0), Materials.Lit(Palette.HintRing, 0.6f));
        ring.GetComponent<MeshRenderer>()!.castShadows = false;
        // Scale 0 keeps the ring invisible. Only the Click and Hold clips key its scale, so it
        // stays hidden for the other gestures.
        ring.transform.localScale = Vector3.Zero;

        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController("hint " + gesture);
        controller.AddState(State, Clip(gesture)).Loop();
        animator.runtimeAnimatorController = controller;
        root.SetActive(false);
        return root;
    }

    static Sprite? sprite;

    /// <summary>The pointing glove: white with the dark house outline and a blue cuff, fingertip at the pivot.</summary>
    public static Sprite Sprite()
    {
        if (sprite != null) return sprite;
        const int size = 256;
        var t = new Texture2D(size, size) { name = "hint hand", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Samples the centre of the pixel.
                float px = x + 0.5f, py = y + 0.5f;
                // Distances are in pixels and negative inside a shape. Taking the minimum of
                // finger, palm, knuckles and thumb merges them into one silhouette, so no outline
                // is drawn where they overlap.
                float hand = Sdf.Box(px - 108, py - 88, 21, 64, 21);
                hand = MathF.Min(hand, Sdf.Box(px - 146, py - 168, 60, 50, 32));
                hand = MathF.Min(hand, Circle(px - 150, py - 120, 21));
                hand = MathF.Min(hand, Circle(px - 178, py - 126, 20));
                hand = MathF.Min(hand, Circle(px - 202, py - 140, 18));
                hand = MathF.Min(hand, Sdf.Capsule(px, py, 92, 168, 62, 132, 17));
                float cuff = Sdf.Box(px - 150, py - 226, 58, 18, 10);
                Color c;
                // A pixel belongs to the shape with the smaller distance, the one it lies deeper
                // in or nearer to; a tie goes to the glove.
                if (cuff < hand) c = Layer(cuff, Palette.ButtonBlue);
                else c = Layer(hand, Palette.HintHand);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        // The pivot uses the same pixel coordinates as the shapes. The finger is centred on x =
        // 108 and reaches from y = 88 to 24, so (108, 26) is just inside its tip, and a "hand"
        // position of zero puts the fingertip on the target.
        sprite = KitchenDays.Engine.Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(108f / size, 26f / size), 560);
        return sprite;
    }

    static Color Layer(float d, Color fill)
    {
        // Gives an 8 pixel outline inside the edge with one-pixel soft borders. At d = -10 the
        // clamp gives 1, pure fill; at d = -4 it gives 0, pure outline. Alpha is set afterwards,
        // replacing the blended one: 0.5 at d = 0 and 0 from d = 0.5 outwards.
        var c = Color.Lerp(Palette.Outline, fill, Math.Clamp(0.5f - (d + 8), 0, 1));
        c.a = Math.Clamp(0.5f - d, 0, 1);
        return c;
    }

    static float Circle(float x, float y, float r) => MathF.Sqrt(x * x + y * y) - r;

    static AnimationClip Clip(TouchInput gesture)
    {
        // Each gesture fills the same 1.2 seconds and ends where it began, so the loop is
        // seamless. A gesture without a case gets no keys, and the hand rests in place.
        var c = AnimationClip.Create(State, 1.2f);
        var up = new Vector3(0, 0.22f, 0);
        switch (gesture)
        {
            case TouchInput.Click:
                // The ring appears as the finger lands at 0.5, widens until 0.85 and is gone 0.01
                // seconds later, so it vanishes at its widest and is not seen shrinking.
                c.Move("hand", 0, up).Move("hand", 0.35f, up).Move("hand", 0.5f, Vector3.Zero).Move("hand", 0.65f, Vector3.Zero).Move("hand", 0.9f, up).Move("hand", 1.2f, up)
                    .Scale("ring", 0.45f, 0).Scale("ring", 0.5f, 0.5f).Scale("ring", 0.85f, 1.4f).Scale("ring", 0.86f, 0);
                break;
            case TouchInput.Hold:
                // The finger stays down from 0.25 to 1.0, and the ring swells and shrinks for as
                // long, which sets a hold apart from a tap.
                c.Move("hand", 0, up).Move("hand", 0.25f, Vector3.Zero).Move("hand", 1.0f, Vector3.Zero).Move("hand", 1.2f, up)
                    .Scale("ring", 0.2f, 0).Scale("ring", 0.3f, 0.6f).Scale("ring", 0.65f, 1f).Scale("ring", 1.0f, 0.6f).Scale("ring", 1.05f, 0);
                break;
            case TouchInput.SwipeLeft:
            case TouchInput.SwipeRight:
                float dir = gesture == TouchInput.SwipeRight ? 1 : -1;
                // For a right swipe, dir = 1, the hand slides from -0.4 to 0.4 at height 0, then
                // lifts to 0.16 and returns through the air, so the way back does not look like a
                // swipe to the left.
                c.Move("hand", 0, new Vector3(-0.4f * dir, 0.12f, 0)).Move("hand", 0.15f, new Vector3(-0.4f * dir, 0, 0))
                    .Move("hand", 0.8f, new Vector3(0.4f * dir, 0, 0)).Move("hand", 1.0f, new Vector3(0.4f * dir, 0.16f, 0)).Move("hand", 1.2f, new Vector3(-0.4f * dir, 0.12f, 0));
                break;
            case TouchInput.SwipeUp:
            case TouchInput.SwipeDown:
            case TouchInput.UpDown:
                // The three gestures share one stroke along z, out and back, so it shows the axis
                // and not a direction.
                c.Move("hand", 0, new Vector3(0, 0, -0.28f)).Move("hand", 0.6f, new Vector3(0, 0.04f, 0.28f)).Move("hand", 1.2f, new Vector3(0, 0, -0.28f));
                break;
            case TouchInput.Circular:
                // Nine keys make eight arcs: i = 8 gives a full turn at 8 * 0.15 = 1.2 seconds,
                // the same point as i = 0. At i = 2 the hand is at x = 0, z = 0.2 after 0.3
                // seconds, on an ellipse wider than it is deep.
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
