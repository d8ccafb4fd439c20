namespace KitchenDays.Content;

/// <summary>Small rig helpers for stations: an animator with its controller, and bursts a clip can set off.</summary>
public static class Rig
{
    public static Animator Animate(GameObject go, AnimatorController controller)
    {
        var a = go.AddComponent<Animator>();
        a.runtimeAnimatorController = controller;
        return a;
    }

    /// <summary>A burst that plays each time a clip switches its object on (keyframe it off, then on).</summary>
    public static GameObject Puff(Transform parent, string name, Vector3 localPosition, Color color, short count, uint seed, float speed = 1f, float size = 0.08f)
    {
        var ps = Set.Burst(parent, name, localPosition, color, count, speed, size, 0.8f, seed);
        ps.main.playOnAwake = true;
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }

    /// <summary>A clip key pair that sets off a <see cref="Puff"/> at <paramref name="time"/>.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float time) =>
        clip.Active(path, 0, false).Active(path, time, true);

    /// <summary>Keys a turn about local x from 0 to <paramref name="turns"/> full turns, a quarter per key so no key pair is ambiguous.</summary>
    public static AnimationClip Spin(this AnimationClip clip, string path, float from, float to, int turns, Vector3? axis = null)
    {
        var ax = axis ?? Vector3.UnitX;
        int keys = turns * 4;
        for (int i = 0; i <= keys; i++)
            clip.Rotate(path, from + (to - from) * i / keys, ax * (90f * i));
        return clip;
    }
}
