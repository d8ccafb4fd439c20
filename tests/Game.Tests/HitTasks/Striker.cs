namespace KitchenDays.Game.Tests.HitTasks;

/// <summary>A bare striking hand for the hit task tests: a kinematic "Player" box that is put into a trigger and taken out again.</summary>
sealed class Striker
{
    static readonly Vector3 Away = new(0, 20, -20);
    readonly Func<Transform> find;

    Striker(Func<Transform> find) => this.find = find;

    static GameHost Host => GameHost.Current!;

    /// <summary>Adds the hand to a template being built; <paramref name="find"/> reaches its copy once the level runs.</summary>
    public static Striker Add(GameObject root, string name, Func<string, Transform> find, int layer = 0)
    {
        var o = new GameObject(name, root.transform) { tag = "Player", layer = layer };
        o.transform.position = Away;
        o.AddComponent<BoxCollider>().size = new Vector3(0.1f);
        o.AddComponent<Rigidbody>().isKinematic = true;
        return new Striker(() => find(name));
    }

    /// <summary>Into the trigger at <paramref name="at"/> for a few frames.</summary>
    public void In(Vector3 at)
    {
        find().position = at;
        Host.RunFrames(3);
    }

    public void Out()
    {
        find().position = Away;
        Host.RunFrames(3);
    }

    /// <summary>In and straight out again: one blow.</summary>
    public void Hit(Vector3 at)
    {
        In(at);
        Out();
    }
}
