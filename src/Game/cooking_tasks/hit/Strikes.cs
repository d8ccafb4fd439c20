namespace KitchenDays.Game;

/// <summary>What the hit tasks share: the striking collider's tag, the answer to a contact and the HUD report.</summary>
static class Strikes
{
    /// <summary>Tag of the colliders that strike: the cook's hands.</summary>
    public const string PlayerTag = "Player";

    public static bool IsStriker(Collider? other) => other != null && other.CompareTag(PlayerTag);

    /// <summary>
    /// A heavy buzz, "Punch" and a fading shake of <paramref name="target"/>. A shake still running is finished first,
    /// so quick hits never walk the target away from its place.
    /// </summary>
    public static void Answer(Transform? target, float strength, string sound = GameSounds.Punch)
    {
        VibrationManager.Instance?.DoHeavy();
        SoundManager.Instance?.PlaySound(sound, 1);
        Shake(target, strength);
    }

    public static void Shake(Transform? target, float strength)
    {
        if (target == null) return;
        object id = ShakeId(target);
        DOTween.Kill(id, complete: true);
        target.DOShakePosition(1, strength, 10, 90, false, true).SetId(id);
    }

    static object ShakeId(Transform t) => (t, "strike shake");

    public static void Report(float current, float total, bool tween) => MenuInGame.Instance?.CaculationProcess(current, total, tween);
}
