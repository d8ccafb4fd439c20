/*
 * Adds the queue and eating states to the controller that CustomerAnimations.Controller is
 * building, so that one animator serves waiting, eating and the endings. AddTo is the way in; it
 * takes most names from RestaurentCustomerAnimationBehavior and EatingCakeTask, so the code that
 * plays a state and the state itself share one string. The other methods each build a clip, except
 * Arms, which writes shoulder keys. All states loop, so each moving channel ends on the value it
 * started with.
 */
namespace KitchenDays.Content;

/// <summary>
/// The customer's states in the restaurant queue: "Walking", "BaseIdle" while waiting, the four home idles the front
/// customer cycles through (a wave, a look around, a happy bounce, a stretch) and the bool "IsInGame"; at a day's
/// table, "EatingIdle" (the right hand held out for the dish) and "Eating" (bites from the hand).
/// </summary>
public static class CustomerHomeAnimations
{
    /// <summary>
    /// Paths below the customer's root, as built by Customer.Create; a part renamed there has to be
    /// renamed here as well.
    /// </summary>
    const string Body = "body", Head = "body/head", ArmL = "body/armL", ArmR = "body/armR", Mouth = "body/head/mouth";
    public const string EatingState = "Eating";

    public static void AddTo(AnimatorController c)
    {
        c.AddBool(RestaurentCustomerAnimationBehavior.InGameParameter);
        c.AddState(RestaurentCustomerAnimationBehavior.WalkingState, Walking()).Loop();
        c.AddState(RestaurentCustomerAnimationBehavior.BaseIdleState, BaseIdle()).Loop();
        // The index decides which gesture belongs to which name, so reordering HomeIdleStates
        // swaps the gestures. The array needs at least four entries, since a shorter one throws
        // here, and a fifth would get no state.
        var idles = RestaurentCustomerAnimationBehavior.HomeIdleStates;
        c.AddState(idles[0], Wave(idles[0])).Loop();
        c.AddState(idles[1], LookAround(idles[1])).Loop();
        c.AddState(idles[2], Bounce(idles[2])).Loop();
        c.AddState(idles[3], Stretch(idles[3])).Loop();
        c.AddState(EatingCakeTask.EatingIdleState, EatingIdle()).Loop();
        c.AddState(EatingState, Eating()).Loop();
    }

    /// <summary>
    /// Shoulder angles of the right arm. A pitch of -72 lifts the hanging arm forward to almost
    /// level, and -128 takes it past level, up to the face. The negative z is opposite to the
    /// outward sign for this arm, so it turns the hand in across the body.
    /// </summary>
    static readonly Vector3 HandOut = new(-72, 0, -12), HandAtMouth = new(-128, 0, -40);

    static AnimationClip EatingIdle()
    {
        // The arm only moves between -72 and -76 degrees of pitch, a small bob that keeps the
        // outstretched hand nearly still for the dish.
        var c = AnimationClip.Create(EatingCakeTask.EatingIdleState, 1.6f)
            .Scale(Body, 0, 1).Scale(Body, 0.8f, new Vector3(1.015f, 0.985f, 1.015f)).Scale(Body, 1.6f, 1)
            .Rotate(ArmR, 0, HandOut).Rotate(ArmR, 0.8f, HandOut + new Vector3(-4, 0, 0)).Rotate(ArmR, 1.6f, HandOut)
            .Rotate(ArmL, 0, new Vector3(0, 0, -12));
        return c.Smooth();
    }

    static AnimationClip Eating()
    {
        // One bite in 1.1 seconds: the hand arrives at 0.4 as the mouth is widest, rests there
        // until 0.6 through two equal keys while the mouth closes, and the mouth opens once more
        // at 0.75 as if chewing. The arm starts and ends on HandOut, where EatingIdle also starts,
        // so changing between the two does not make it jump.
        var c = AnimationClip.Create(EatingState, 1.1f)
            .Rotate(ArmR, 0, HandOut).Rotate(ArmR, 0.4f, HandAtMouth).Rotate(ArmR, 0.6f, HandAtMouth).Rotate(ArmR, 1.1f, HandOut)
            .Rotate(Head, 0, Vector3.Zero).Rotate(Head, 0.45f, new Vector3(10, 0, 0)).Rotate(Head, 0.7f, new Vector3(-4, 0, 0)).Rotate(Head, 1.1f, Vector3.Zero)
            .Scale(Mouth, 0, 1).Scale(Mouth, 0.4f, new Vector3(1.3f, 2.4f, 1)).Scale(Mouth, 0.55f, new Vector3(1.2f, 0.6f, 1)).Scale(Mouth, 0.75f, new Vector3(1.2f, 1.6f, 1)).Scale(Mouth, 1.1f, 1)
            .Rotate(ArmL, 0, new Vector3(0, 0, -12));
        return c.Smooth();
    }

    /// <summary>
    /// Follows the sign rule of CustomerAnimations.Arms: a positive angle lifts either arm away
    /// from the body. It writes x and y as 0, so poses that swing forward set their keys directly.
    /// </summary>
    static AnimationClip Arms(AnimationClip c, float t, float left, float right) =>
        c.Rotate(ArmL, t, new Vector3(0, 0, -left)).Rotate(ArmR, t, new Vector3(0, 0, right));

    static AnimationClip Walking()
    {
        // One cycle is two steps: the body rises at 0.15 and 0.45 and leans to one side, then the
        // other. The clip walks on the spot; moving the customer along the queue has to come from
        // elsewhere.
        var c = AnimationClip.Create(RestaurentCustomerAnimationBehavior.WalkingState, 0.6f)
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.15f, new Vector3(0, 0.06f, 0)).Move(Body, 0.3f, Vector3.Zero)
            .Move(Body, 0.45f, new Vector3(0, 0.06f, 0)).Move(Body, 0.6f, Vector3.Zero)
            .Rotate(Body, 0, new Vector3(0, 0, -4)).Rotate(Body, 0.3f, new Vector3(0, 0, 4)).Rotate(Body, 0.6f, new Vector3(0, 0, -4));
        // The arms swing in opposition, 30 against -30 degrees. Each key sets all three angles, so
        // the 12 degree spread has to be repeated in it or the arms would sink into the body.
        c.Rotate(ArmL, 0, new Vector3(30, 0, -12)).Rotate(ArmL, 0.3f, new Vector3(-30, 0, -12)).Rotate(ArmL, 0.6f, new Vector3(30, 0, -12));
        c.Rotate(ArmR, 0, new Vector3(-30, 0, 12)).Rotate(ArmR, 0.3f, new Vector3(30, 0, 12)).Rotate(ArmR, 0.6f, new Vector3(-30, 0, 12));
        return c.Smooth();
    }

    static AnimationClip BaseIdle()
    {
        var c = AnimationClip.Create(RestaurentCustomerAnimationBehavior.BaseIdleState, 2.4f)
            .Scale(Body, 0, 1).Scale(Body, 1.2f, new Vector3(1.015f, 0.985f, 1.015f)).Scale(Body, 2.4f, 1)
            .Rotate(Head, 0, Vector3.Zero).Rotate(Head, 1.2f, new Vector3(3, 0, 0)).Rotate(Head, 2.4f, Vector3.Zero);
        Arms(c, 0, 10, 10);
        return c.Smooth();
    }

    static AnimationClip Wave(string name)
    {
        // Two equal head keys hold a steady 6 degree tilt. Only the right arm waves, between 150
        // and 120 degrees and twice per clip, so the arms are keyed one by one.
        var c = AnimationClip.Create(name, 1.6f).Rotate(Head, 0, new Vector3(0, 0, 6)).Rotate(Head, 1.6f, new Vector3(0, 0, 6));
        c.Rotate(ArmL, 0, new Vector3(0, 0, -12));
        c.Rotate(ArmR, 0, new Vector3(0, 0, 150)).Rotate(ArmR, 0.4f, new Vector3(0, 0, 120)).Rotate(ArmR, 0.8f, new Vector3(0, 0, 150))
            .Rotate(ArmR, 1.2f, new Vector3(0, 0, 120)).Rotate(ArmR, 1.6f, new Vector3(0, 0, 150));
        return c.Smooth();
    }

    static AnimationClip LookAround(string name)
    {
        // Equal keys at 0.8 and 1.5 make the customer look to one side for 0.7 seconds; the look
        // to the other side only touches -35 at 2.3 and returns at once.
        var c = AnimationClip.Create(name, 3f)
            .Rotate(Head, 0, Vector3.Zero).Rotate(Head, 0.8f, new Vector3(0, 35, 0)).Rotate(Head, 1.5f, new Vector3(0, 35, 0))
            .Rotate(Head, 2.3f, new Vector3(0, -35, 0)).Rotate(Head, 3f, Vector3.Zero);
        Arms(c, 0, 20, 20);
        return c.Smooth();
    }

    static AnimationClip Bounce(string name)
    {
        // Squashed on the ground, stretched at the top at 0.4, where the arms are also highest;
        // keep the three channels on the same times.
        var c = AnimationClip.Create(name, 0.8f)
            .Move(Body, 0, Vector3.Zero).Move(Body, 0.4f, new Vector3(0, 0.1f, 0)).Move(Body, 0.8f, Vector3.Zero)
            .Scale(Body, 0, new Vector3(1.05f, 0.95f, 1.05f)).Scale(Body, 0.4f, new Vector3(0.97f, 1.03f, 0.97f)).Scale(Body, 0.8f, new Vector3(1.05f, 0.95f, 1.05f));
        Arms(c, 0, 60, 60);
        Arms(c, 0.4f, 80, 80);
        Arms(c, 0.8f, 60, 60);
        return c.Smooth();
    }

    static AnimationClip Stretch(string name)
    {
        // Body, head and arms all peak at 1.2, halfway. The arms stop at 170 degrees, just short
        // of straight up at 180.
        var c = AnimationClip.Create(name, 2.4f)
            .Scale(Body, 0, 1).Scale(Body, 1.2f, new Vector3(0.97f, 1.05f, 0.97f)).Scale(Body, 2.4f, 1)
            .Rotate(Head, 0, Vector3.Zero).Rotate(Head, 1.2f, new Vector3(-12, 0, 0)).Rotate(Head, 2.4f, Vector3.Zero);
        Arms(c, 0, 15, 15);
        Arms(c, 1.2f, 170, 170);
        Arms(c, 2.4f, 15, 15);
        return c.Smooth();
    }
}
