namespace KitchenDays.Content;

/// <summary>
/// Pieces the hit stations share: a striking hand whose pose carries a kinematic "Player" collider, its strike clip
/// aimed at a point, the trigger a strike lands in, and a counter top tagged "Ground" for food that falls.
/// </summary>
public static class StrikeRigs
{
    public const string IdleState = "Idle";

    /// <summary>A hand at <paramref name="at"/> turned by <paramref name="yaw"/>, its pose a kinematic "Player" body.</summary>
    public static GameObject Hand(Transform parent, string name, Vector3 at, float yaw, bool left)
    {
        var hand = CookHands.Hand(parent, name, at, left);
        hand.transform.localRotation = Mathx.Euler(0, yaw, 0);
        var pose = hand.transform.Find("pose")!.gameObject;
        pose.tag = "Player";
        pose.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.16f, 0.4f);
        var body = pose.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        return hand;
    }

    /// <summary>A hand whose press swings it at <paramref name="target"/>, the strike's events splashing and swooshing on the way.</summary>
    public static (GameObject hand, Animator anim) StrikingHand(Transform parent, string name, Vector3 at, float yaw, Vector3 target, bool left = false)
    {
        var hand = Hand(parent, name, at, yaw, left);
        var strike = Strike(StrikeHandRelay.DefaultAttack, Reach(hand, target))
            .Event(0.02f, nameof(StrikeHandRelay.PlaySound)).Event(0.12f, nameof(StrikeHandRelay.EmitVfx));
        return (hand, Rig.Animate(hand, StrikeController(name, strike)));
    }

    /// <summary>
    /// Where the pose must go, in the hand's own frame, to reach <paramref name="target"/> (a point under the same parent).
    /// </summary>
    public static Vector3 Reach(GameObject hand, Vector3 target)
    {
        var t = hand.transform;
        var offset = Vector3.Transform(target - t.localPosition, Quaternion.Inverse(t.localRotation));
        return offset / t.localScale.X;
    }

    /// <summary>A strike state: out to <paramref name="reach"/> by <paramref name="hitAt"/> s, a short rest there, back by <paramref name="length"/>.</summary>
    public static AnimationClip Strike(string state, Vector3 reach, float hitAt = 0.12f, float length = 0.55f, Vector3? tilt = null) =>
        AnimationClip.Create(state, length)
            .Move("pose", 0, Vector3.Zero).Move("pose", hitAt, reach).Move("pose", hitAt + 0.06f, reach).Move("pose", length, Vector3.Zero)
            .Rotate("pose", 0, Vector3.Zero).Rotate("pose", hitAt, tilt ?? new Vector3(12, 0, 0)).Rotate("pose", length, Vector3.Zero)
            .Smooth();

    /// <summary>"Idle", then <paramref name="strike"/> which returns to "Idle" when it ends, so the next press strikes again.</summary>
    public static AnimatorController StrikeController(string name, AnimationClip strike)
    {
        var c = new AnimatorController(name);
        c.AddState(IdleState, AnimationClip.Create(IdleState, 1).Move("pose", 0, Vector3.Zero));
        c.AddState(strike.name, strike).AddTransition(IdleState).ExitTime(1);
        return c;
    }

    /// <summary>A trigger box on <paramref name="on"/> that strikes land in.</summary>
    public static BoxCollider Target(GameObject on, Vector3 center, Vector3 size)
    {
        var box = on.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = center;
        box.size = size;
        return box;
    }

    /// <summary>A slab just under the counter top that falling food lands on and pays its coins at.</summary>
    public static void Ground(Transform s, Vector3 size)
    {
        var ground = Set.Empty(s, "counter ground", new Vector3(0, -size.Y / 2, 0));
        ground.tag = CoinDrop.GroundTag;
        ground.AddComponent<BoxCollider>().size = size;
    }
}
