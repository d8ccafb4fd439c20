/*
 * Creates the customer's animator controller from clips written as code. Controller registers Idle
 * and one state for each ending reaction, has CustomerHomeAnimations add the queue and eating
 * states, then adds a separate layer for the eyes. The methods named after states each return one
 * clip, keyed by object path and time in seconds, and Arms writes the shoulder keys for them. None
 * of the states has a transition, so they are entered by name from outside. In a looping clip, a
 * channel that should repeat smoothly ends on its first value or a full turn from it.
 */
namespace KitchenDays.Content;

/// <summary>
/// The customer's keyframed reactions. Base layer: "Idle" and every ending state; layer 1 "Eyes": "Blink".
/// Paths are below the customer's root (see <see cref="Customer"/>).
/// </summary>
public static class CustomerAnimations
{
    /// <summary>
    /// These paths must match the object names that Customer.Create gives, level by level.
    /// </summary>
    const string Body = "body", Head = "body/head", Skull = "body/head/skull", Torso = "body/torso", Mouth = "body/head/mouth";
    const string ArmL = "body/armL", ArmR = "body/armR", Eyes = "body/head/eyes";

    /// <summary>Every state the ending handler may cross-fade to.</summary>
    public static readonly string[] EndingStates =
    [
        "Happy01", "Happy02", "Happy03", "Sad01", "Sad02", "Sad03", "Frozen", "Vomit", "FireBlast", "Tomb", "RunFailToilet",
        "HitByLightning", "TurnToInkFish", "TheFlash", "Flexing", "Magical", "OhMyHead", "EatenBySpider",
    ];

    /// <summary>
    /// Returns a new controller on each call. A new reaction needs its clip, a state here and the
    /// same name in EndingStates; at present each name in that list has its state.
    /// </summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Customer");
        c.AddState("Idle", Idle()).Loop();
        c.AddState("Happy01", Happy01()).Loop();
        c.AddState("Happy02", Happy02()).Loop();
        c.AddState("Happy03", Happy03()).Loop();
        c.AddState("Sad01", Sad01()).Loop();
        c.AddState("Sad02", Sad02()).Loop();
        c.AddState("Sad03", Sad03()).Loop();
        // Frozen, Tomb, RunFailToilet and EatenBySpider do not loop, because they end in a lasting
        // result: the ice block, the gravestone, the customer run off or eaten. Looping would
        // bring the customer back and replay it.
        c.AddState("Frozen", Frozen());
        c.AddState("Vomit", Vomit()).Loop();
        c.AddState("FireBlast", FireBlast()).Loop();
        c.AddState("Tomb", Tomb());
        c.AddState("RunFailToilet", RunFailToilet());
        c.AddState("HitByLightning", HitByLightning()).Loop();
        c.AddState("TurnToInkFish", TurnToInkFish()).Loop();
        c.AddState("TheFlash", TheFlash()).Loop();
        c.AddState("Flexing", Flexing()).Loop();
        c.AddState("Magical", Magical()).Loop();
        c.AddState("OhMyHead", OhMyHead()).Loop();
        c.AddState("EatenBySpider", EatenBySpider());
        CustomerHomeAnimations.AddTo(c);
        // Blinking has its own layer so that it can run over whichever state the base layer plays.
        // No base clip keys the eyes' own scale, so the layers do not compete for it; keep it that
        // way when adding clips.
        var eyes = c.AddLayer("Eyes");
        // Has no clip: it is merely the state in which no blink is playing.
        eyes.AddState("Open");
        // Shuts in 0.08 seconds and opens more slowly, over 0.12. The last key is full size, so
        // the eyes are open again when the clip ends.
        eyes.AddState("Blink", AnimationClip.Create("Blink", 0.2f)
            .Scale(Eyes, 0, 1).Scale(Eyes, 0.08f, new Vector3(1, 0.1f, 1)).Scale(Eyes, 0.2f, 1));
        return c;
    }

    /// <summary>
    /// Angles are degrees away from the body on either side: 0 hangs down, 90 points sideways, 180
    /// straight up, and a negative value crosses the body. The left sign is flipped for this, so
    /// Arms(c, 0, 12, 12) writes -12 left and 12 right, the pose the arms are built in.
    /// </summary>
    static AnimationClip Arms(AnimationClip c, float t, float left, float right) => c.Rotate(ArmL, t, new Vector3(0, 0, -left)).Rotate(ArmR, t, new Vector3(0, 0, right));

    static AnimationClip Idle()
    {
        var c = AnimationClip.Create("Idle", 2f)
            .Scale(Body, 0, 1).Scale(Body, 1f, new Vector3(1.02f, 0.98f, 1.02f)).Scale(Body, 2f, 1)
            .Rotate(Head, 0, Vector3.Zero).Rotate(Head, 1f, new Vector3(0, 0, 4)).Rotate(Head, 2f, Vector3.Zero);
        // A single key gives a fixed pose for the whole clip. Stating it keeps Idle from relying
        // on wherever an earlier state left the arms.
        Arms(c, 0, 12, 12);
        return c.Smooth();
    }

    static AnimationClip Happy01()
    {
        // The body is squashed on the ground at 0 and 0.7 and stretched at 0.2, on the way up to
        // the peak at 0.35. First and last keys agree, so one landing is the next take-off.
        var c = AnimationClip.Create("Happy01", 0.7f)
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.35f, new Vector3(0, 0.35f, 0)).Move(Body, 0.7f, Vector3.Zero)
            .Scale(Body, 0, new Vector3(1.1f, 0.9f, 1.1f)).Scale(Body, 0.2f, new Vector3(0.95f, 1.06f, 0.95f)).Scale(Body, 0.7f, new Vector3(1.1f, 0.9f, 1.1f))
            .Scale(Mouth, 0, new Vector3(1.4f, 2.4f, 1));
        Arms(c, 0, 140, 140);
        Arms(c, 0.35f, 165, 165);
        Arms(c, 0.7f, 140, 140);
        return c.Smooth();
    }

    static AnimationClip Happy02()
    {
        // The last key is 360 and not 0: it is the same orientation as the start, so the loop
        // spins on, whereas 0 would ask for a turn back from 240.
        var c = AnimationClip.Create("Happy02", 1.2f)
            .Rotate(Body, 0, Vector3.Zero).Rotate(Body, 0.4f, new Vector3(0, 120, 0)).Rotate(Body, 0.8f, new Vector3(0, 240, 0)).Rotate(Body, 1.2f, new Vector3(0, 360, 0))
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.6f, new Vector3(0, 0.15f, 0)).Move(Body, 1.2f, Vector3.Zero)
            .Scale(Mouth, 0, new Vector3(1.3f, 2f, 1));
        Arms(c, 0, 90, 90);
        return c.Smooth();
    }

    static AnimationClip Happy03()
    {
        var c = AnimationClip.Create("Happy03", 0.8f)
            .Rotate(Body, 0, new Vector3(0, 0, -10)).Rotate(Body, 0.4f, new Vector3(0, 0, 10)).Rotate(Body, 0.8f, new Vector3(0, 0, -10))
            .Rotate(Head, 0, new Vector3(-10, 0, 0)).Rotate(Head, 0.4f, new Vector3(10, 0, 0)).Rotate(Head, 0.8f, new Vector3(-10, 0, 0))
            .Scale(Mouth, 0, new Vector3(1.5f, 1.8f, 1));
        // The arms change over on the same beats as the body's roll, at 0, 0.4 and 0.8, so the
        // sway and the raised arm stay in step.
        Arms(c, 0, 150, 40);
        Arms(c, 0.4f, 40, 150);
        Arms(c, 0.8f, 150, 40);
        return c.Smooth();
    }

    static AnimationClip Sad01()
    {
        // The head stays bowed between 25 and 28 degrees and only drifts to the side; the single
        // Move key keeps the body 0.05 lower throughout.
        var c = AnimationClip.Create("Sad01", 2f)
            .Rotate(Head, 0, new Vector3(25, 0, 0)).Rotate(Head, 1f, new Vector3(28, 0, 6)).Rotate(Head, 2f, new Vector3(25, 0, 0))
            .Move(Body, 0, new Vector3(0, -0.05f, 0)).Scale(Mouth, 0, new Vector3(0.6f, 0.6f, 1));
        Arms(c, 0, 3, 3);
        return c.Smooth();
    }

    static AnimationClip Sad02()
    {
        var c = AnimationClip.Create("Sad02", 0.6f)
            .Rotate(Head, 0, new Vector3(10, -25, 0)).Rotate(Head, 0.3f, new Vector3(10, 25, 0)).Rotate(Head, 0.6f, new Vector3(10, -25, 0))
            .Scale(Mouth, 0, new Vector3(0.7f, 0.5f, 1));
        Arms(c, 0, 30, 30);
        return c.Smooth();
    }

    static AnimationClip Sad03()
    {
        var c = AnimationClip.Create("Sad03", 1f)
            .Rotate(Body, 0, new Vector3(12, 0, 0)).Move(Body, 0, new Vector3(0, -0.1f, 0))
            .Tint(Skull, 0, Palette.Skin).Tint(Skull, 1f, Color.Lerp(Palette.Skin, Palette.Ice, 0.5f))
            .Scale(Head, 0, 1).Scale(Head, 0.5f, new Vector3(1.03f, 0.97f, 1)).Scale(Head, 1f, 1);
        Arms(c, 0, 120, 120);
        return c.Smooth();
    }

    /// <summary>
    /// The figure turns blue first, and the block follows at 0.5, growing from 0.3 to full size by
    /// 0.8. Its first scale key shares the time of the Active key, so it does not flash up at full
    /// size, and the false key at 0 hides it again when the clip is replayed.
    /// </summary>
    static AnimationClip Frozen() =>
        AnimationClip.Create("Frozen", 0.8f)
            .Tint(Skull, 0, Palette.Skin).Tint(Skull, 0.6f, Palette.Ice).Tint(Torso, 0, Palette.Shirt).Tint(Torso, 0.6f, Palette.Ice)
            .Active("fx/ice", 0, false).Active("fx/ice", 0.5f, true).Scale("fx/ice", 0.5f, 0.3f).Scale("fx/ice", 0.8f, 1)
            .Scale(Body, 0, 1).Scale(Body, 0.4f, new Vector3(0.95f, 1.04f, 0.95f))
            .Event(0, "CaptureScreenShot").Smooth();

    static AnimationClip Vomit()
    {
        // The deepest bend, the widest mouth and the particle event all fall on 0.5, so they must
        // be retimed together. As the state loops, the event comes once in each 1.2 second pass.
        var c = AnimationClip.Create("Vomit", 1.2f)
            .Tint(Skull, 0, Palette.Slime).Rotate(Body, 0, new Vector3(8, 0, 0)).Rotate(Body, 0.5f, new Vector3(25, 0, 0)).Rotate(Body, 1.2f, new Vector3(8, 0, 0))
            .Scale(Mouth, 0, 1).Scale(Mouth, 0.5f, new Vector3(1.2f, 3f, 1)).Scale(Mouth, 1.2f, 1)
            .Event(0.5f, "EmitParticle");
        Arms(c, 0, 40, 40);
        return c.Smooth();
    }

    /// <summary>
    /// One Active key at 0 keeps the fire on for the whole clip; the bolt and the sparkles are
    /// handled alike in their clips.
    /// </summary>
    static AnimationClip FireBlast() =>
        AnimationClip.Create("FireBlast", 0.4f)
            .Tint(Skull, 0, Palette.Chili).Active("fx/fire", 0, true)
            .Scale(Mouth, 0, new Vector3(1.6f, 3f, 1)).Move(Head, 0, Vector3.Zero).Move(Head, 0.2f, new Vector3(0.03f, 0.02f, 0)).Move(Head, 0.4f, Vector3.Zero)
            .Scale(Head, 0, 1).Scale(Head, 0.2f, 1.08f).Scale(Head, 0.4f, 1).Smooth();

    /// <summary>
    /// The body shrinks to nothing between 0.3 and 0.7, and the stone starts growing from zero at
    /// 0.6, so the two overlap briefly and the place is not left empty. Scaling to 0 hides the body
    /// without deactivating it, and the scale key at the start of Idle brings it back.
    /// </summary>
    static AnimationClip Tomb() =>
        AnimationClip.Create("Tomb", 1.2f)
            .Scale(Body, 0, 1).Scale(Body, 0.3f, new Vector3(1.2f, 0.8f, 1.2f)).Scale(Body, 0.7f, 0)
            .Active("fx/tomb", 0, false).Active("fx/tomb", 0.6f, true).Scale("fx/tomb", 0.6f, 0).Scale("fx/tomb", 1.2f, 1)
            .Event(0.6f, "MummySound").Smooth();

    static AnimationClip RunFailToilet()
    {
        // The second Move key repeats the start position at 0.2, which holds the body in place
        // while it turns to face +x. Without it the slide would begin during the turn.
        var c = AnimationClip.Create("RunFailToilet", 1.6f)
            .Rotate(Body, 0, Vector3.Zero).Rotate(Body, 0.2f, new Vector3(0, 90, 0))
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.2f, Vector3.Zero);
        // Seven steps of 0.2 seconds and 0.5 units: i = 1 lands at 0.4 seconds and x = 0.5, i = 7
        // at 1.6 seconds and x = 3.5, exactly the clip's length. Odd steps are lifted by 0.12,
        // which gives the bobbing run.
        for (int i = 1; i <= 7; i++) c.Move(Body, 0.2f + i * 0.2f, new Vector3(i * 0.5f, i % 2 == 0 ? 0 : 0.12f, 0));
        Arms(c, 0.2f, 60, -40);
        Arms(c, 0.4f, -40, 60);
        Arms(c, 0.6f, 60, -40);
        return c.Tint(Skull, 0, Palette.Slime).Event(0.1f, "FartSound").Smooth();
    }

    /// <summary>
    /// No Smooth here, nor in TheFlash: both are meant as hard, quick shakes, and easing at the
    /// keys would soften them.
    /// </summary>
    static AnimationClip HitByLightning() =>
        AnimationClip.Create("HitByLightning", 0.3f)
            .Active("fx/bolt", 0, true).Tint(Skull, 0, Palette.Outline).Tint(Torso, 0, Palette.Outline)
            .Move(Body, 0, new Vector3(-0.04f, 0, 0)).Move(Body, 0.15f, new Vector3(0.04f, 0.03f, 0)).Move(Body, 0.3f, new Vector3(-0.04f, 0, 0))
            .Scale("body/head/hair", 0, new Vector3(1.2f, 1.8f, 1.2f))
            .Event(0, "Electric");

    static AnimationClip TurnToInkFish()
    {
        // The enlarged head carries eyes, mouth and hair along, since they are its children. The
        // arms swap between 110 and 20 in time with the bob.
        var c = AnimationClip.Create("TurnToInkFish", 0.8f)
            .Tint(Skull, 0, Palette.Ink).Tint(Torso, 0, Palette.Ink).Scale(Head, 0, 1.35f)
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.4f, new Vector3(0, 0.1f, 0)).Move(Body, 0.8f, Vector3.Zero)
            .Event(0, "OctopusSound");
        Arms(c, 0, 110, 20);
        Arms(c, 0.4f, 20, 110);
        Arms(c, 0.8f, 110, 20);
        return c.Smooth();
    }

    /// <summary>
    /// Crosses 1.6 units in 0.2 seconds, or 8 units per second, and the tilt changes sign at each
    /// end along with the direction.
    /// </summary>
    static AnimationClip TheFlash() =>
        AnimationClip.Create("TheFlash", 0.4f)
            .Tint(Torso, 0, Palette.Chili).Move(Body, 0, new Vector3(-0.8f, 0, 0)).Move(Body, 0.2f, new Vector3(0.8f, 0, 0)).Move(Body, 0.4f, new Vector3(-0.8f, 0, 0))
            .Rotate(Body, 0, new Vector3(0, 0, 15)).Rotate(Body, 0.2f, new Vector3(0, 0, -15)).Rotate(Body, 0.4f, new Vector3(0, 0, 15))
            .Event(0, "FlashSpeed");

    static AnimationClip Flexing()
    {
        // Scales the torso, not the body: head and arms are the torso's siblings, so they keep
        // their size while the chest swells.
        var c = AnimationClip.Create("Flexing", 0.8f)
            .Tint(Skull, 0, Palette.Slime).Tint(Torso, 0, Palette.Herb)
            .Scale(Torso, 0, new Vector3(1.3f, 1.05f, 1.2f)).Scale(Torso, 0.4f, new Vector3(1.4f, 1.05f, 1.25f)).Scale(Torso, 0.8f, new Vector3(1.3f, 1.05f, 1.2f))
            .Event(0, "MonsterSound");
        Arms(c, 0, 95, 95);
        Arms(c, 0.4f, 120, 120);
        Arms(c, 0.8f, 95, 95);
        return c.Smooth();
    }

    static AnimationClip Magical()
    {
        // The explosion sound at 0.8 marks the top of the rise, after the shot at 0.1. The turn
        // ends at 360 degrees, so the spin runs on across the loop.
        var c = AnimationClip.Create("Magical", 1.6f)
            .Active("fx/sparkles", 0, true)
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.8f, new Vector3(0, 0.4f, 0)).Move(Body, 1.6f, Vector3.Zero)
            .Rotate(Body, 0, Vector3.Zero).Rotate(Body, 0.8f, new Vector3(0, 180, 0)).Rotate(Body, 1.6f, new Vector3(0, 360, 0))
            .Tint(Torso, 0, Palette.Lavender)
            .Event(0.1f, "ShotFireworkSound").Event(0.8f, "FireWorkExplosionSound");
        Arms(c, 0, 120, 120);
        return c.Smooth();
    }

    static AnimationClip OhMyHead()
    {
        var c = AnimationClip.Create("OhMyHead", 1f)
            .Scale(Head, 0, 1.2f).Scale(Head, 0.5f, 1.5f).Scale(Head, 1f, 1.2f)
            .Rotate(Head, 0, new Vector3(0, 0, -8)).Rotate(Head, 0.5f, new Vector3(0, 0, 8)).Rotate(Head, 1f, new Vector3(0, 0, -8))
            .Scale(Mouth, 0, new Vector3(1, 2.5f, 1));
        Arms(c, 0, 150, 150);
        return c.Smooth();
    }

    static AnimationClip EatenBySpider()
    {
        // The spider drops to 1.75 by 1.2 and sinks on to 1.6 while the body shrinks away between
        // 1.4 and 1.8, then leaves upwards. The body must reach 0 no later than 1.8, or the
        // customer would still be seen as the spider climbs off.
        var c = AnimationClip.Create("EatenBySpider", 3f)
            .Active("fx/spider", 0, true).Move("fx/spider", 0, new Vector3(0, 3.2f, 0)).Move("fx/spider", 1.2f, new Vector3(0, 1.75f, 0))
            .Move("fx/spider", 1.8f, new Vector3(0, 1.6f, 0)).Move("fx/spider", 3f, new Vector3(0, 3.4f, 0))
            .Scale(Body, 0, 1).Scale(Body, 1.4f, new Vector3(1.05f, 0.95f, 1.05f)).Scale(Body, 1.8f, 0)
            .Scale(Mouth, 0, new Vector3(1, 2.6f, 1))
            .Event(0, "SpiderSound");
        Arms(c, 0, 150, 150);
        return c.Smooth();
    }
}
