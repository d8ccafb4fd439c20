namespace KitchenDays.Content;

/// <summary>
/// The HUD's instruction pill: shows what the live task asks for ("Tap to crack the egg!") and hides between tasks
/// and while a task's own screen gives the instruction (a choice panel's title), so it is never said twice.
/// </summary>
public sealed class TaskHintLabel : Behaviour
{
    public Text? label;
    public GameObject? pill;
    ModeTask? shown;

    protected override void Update()
    {
        var mode = ModeManager.Instance;
        ModeTask? live = null;
        if (mode != null)
            foreach (var task in mode.ModeTasks)
                if (task != null && task.canComplete) { live = task; break; }
        if (live == shown) return;
        shown = live;
        bool show = live != null && !live.HasOwnInstruction;
        if (pill != null) pill.SetActive(show);
        if (!show || label == null) return;
        string text = live!.name;
        label.text = text.Length == 0 ? "" : char.ToUpperInvariant(text[0]) + text[1..] + "!";
        if (pill != null)
        {
            var t = pill.transform;
            DOTween.Kill(t);
            t.localScale = new Vector3(0.7f, 0.7f, 1);
            t.DOScale(Vector3.One, 0.3f).SetEase(Ease.OutBack);
        }
    }
}
