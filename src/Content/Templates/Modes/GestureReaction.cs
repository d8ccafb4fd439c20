namespace KitchenDays.Content;

/// <summary>
/// Makes the food of a gesture task answer the player at once: it follows the gesture's progress (slides, browns,
/// swirls, squashes), shows the progress on the HUD bar, hides the hint after the first real input, and finishes
/// with a bounce, a sound and a burst when the task completes.
/// </summary>
public sealed class GestureReaction : Behaviour
{
    public TaskModeByInput? task;
    public ReactionKind kind;
    public Transform? food;
    public Transform? tool;
    public Renderer? tint;
    public Color rawColor = Color.white;
    public Color doneColor = Color.white;
    public Vector3 from;
    public Vector3 to;
    /// <summary>How far the tool tips when it pours (local Euler degrees added to its rest pose); it pours from <see cref="to"/>.</summary>
    public Vector3 tilt;
    public GameObject? hideOnDone;
    public GameObject? showOnDone;
    public ParticleSystem? doneBurst;
    public ParticleSystem? whileHeld;
    public string doneSound = "";
    public string heldSound = "";
    public string strokeSound = "";
    /// <summary>The task's hint: kept hidden once the player has started, even if its delay runs out afterwards.</summary>
    public GameObject? hint;

    float shown = -1;
    bool finished;
    bool hintHidden;
    bool holding;
    int strokes;
    Vector3 foodScale = Vector3.One;
    Vector3 toolRest;
    Quaternion toolRestRotation = Quaternion.Identity;
    Quaternion foodRestRotation = Quaternion.Identity;
    Vector3 foodRest;
    float tipped;

    protected override void Start()
    {
        if (food != null) foodScale = food.localScale;
        if (tool != null) { toolRest = tool.localPosition; toolRestRotation = tool.localRotation; }
        if (food != null) { foodRest = food.localPosition; foodRestRotation = food.localRotation; }
        if (tint != null) tint.material!.color = rawColor;
    }

    /// <summary>0..1 of the gesture done so far.</summary>
    public float Progress()
    {
        if (task == null) return 0;
        return task.touchInput switch
        {
            TouchInput.Click => task.IsCompleted ? 1 : 0,
            TouchInput.UpDown => Mathx.Clamp01(task.UpDownCounter / (float)Math.Max(1, task.totalUpDownCouter)),
            _ => task.TotalProcess > 0 ? Mathx.Clamp01(task.process / task.TotalProcess) : 0,
        };
    }

    protected override void Update()
    {
        if (task == null) return;
        if (!finished && task.IsCompleted)
        {
            finished = true;
            SetHeld(false);
            Finish();
            return;
        }
        if (!task.canComplete) return;
        float f = Progress();
        if (f > 0.001f)
        {
            if (!hintHidden) task.DisableTutorial();
            hintHidden = true;
            if (hint != null && hint.activeSelf) hint.SetActive(false);
        }
        if (MathF.Abs(f - shown) > 0.001f)
        {
            shown = f;
            MenuInGame.Instance?.CaculationProcess(f, 1, false);
        }
        bool held = Input.GetMouseButton(0) && task.canGetInput;
        if (kind is ReactionKind.Fry or ReactionKind.Stir or ReactionKind.Toss or ReactionKind.Pour or ReactionKind.Chill) SetHeld(held);
        Follow(f, held);
    }

    void Follow(float f, bool held)
    {
        switch (kind)
        {
            case ReactionKind.Slide:
                if (food != null) food.localPosition = Vector3.Lerp(from, to, f);
                break;
            case ReactionKind.Fry:
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                // A little sizzle jiggle while the pan is on the heat.
                if (food != null) food.localScale = foodScale * (held ? 1 + 0.03f * MathF.Sin(Time.time * 40) : 1);
                break;
            case ReactionKind.Stir:
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                if (tool != null)
                {
                    float a = f * MathF.PI * 6;
                    tool.localPosition = toolRest + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.18f;
                    tool.localRotation = Mathx.Euler(0, -a * 180 / MathF.PI, 25);
                }
                break;
            case ReactionKind.Mash:
                if (food != null) food.localScale = new Vector3(foodScale.X * (1 + 0.35f * f), foodScale.Y * (1 - 0.6f * f), foodScale.Z * (1 + 0.35f * f));
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                if (tool != null && task != null)
                {
                    float target = task.IsDown ? -0.25f : 0.12f;
                    var p = tool.localPosition;
                    tool.localPosition = new Vector3(toolRest.X, Mathx.Lerp(p.Y, toolRest.Y + target, Time.deltaTime * 18), toolRest.Z);
                    if (task.UpDownCounter != strokes)
                    {
                        strokes = task.UpDownCounter;
                        if (task.IsDown && strokeSound.Length > 0) SoundManager.Instance?.PlaySound(strokeSound, 1);
                    }
                }
                break;
            case ReactionKind.Toss:
                if (food != null)
                {
                    // Turns and hops with the stirring, so the leaves visibly tumble.
                    float turn = f * 540;
                    food.localRotation = foodRestRotation * Mathx.Euler(6 * MathF.Sin(f * 25), turn, 6 * MathF.Cos(f * 19));
                    food.localPosition = foodRest + new Vector3(0, 0.04f * MathF.Abs(MathF.Sin(f * 18)), 0);
                }
                if (tool != null)
                {
                    float a = f * MathF.PI * 6;
                    tool.localPosition = toolRest + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.16f;
                    tool.localRotation = toolRestRotation * Mathx.Euler(0, -a * 180 / MathF.PI, 0);
                }
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                break;
            case ReactionKind.Pour:
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                if (tool != null)
                {
                    // Lifts to its pouring place and tips over while held, goes back and rights itself when let go.
                    tipped = Mathx.Lerp(tipped, held ? 1 : 0, Time.deltaTime * 10);
                    tool.localPosition = Vector3.Lerp(toolRest, to, tipped);
                    tool.localRotation = toolRestRotation * Mathx.Euler(tilt.X * tipped, tilt.Y * tipped, tilt.Z * tipped);
                }
                break;
            case ReactionKind.Chill:
                if (tint != null) tint.material!.color = Color.Lerp(rawColor, doneColor, f);
                // A small shiver while the cold works.
                if (food != null) food.localScale = foodScale * (held ? 1 - 0.02f * MathF.Abs(MathF.Sin(Time.time * 30)) : 1);
                break;
            case ReactionKind.Carry:
                // Only until the gesture is done: from then on the task's own move owns the position.
                if (food != null && task != null && task.canGetInput) food.localPosition = from + new Vector3(0, 0.06f * f, 0);
                break;
        }
    }

    void SetHeld(bool held)
    {
        if (held == holding) return;
        holding = held;
        if (held)
        {
            whileHeld?.Play();
            if (heldSound.Length > 0) SoundManagerExtends.Instance?.PlaySameSound(heldSound, true, 0.7f);
        }
        else
        {
            whileHeld?.Stop();
            if (heldSound.Length > 0 && !finished) SoundManagerExtends.Instance?.StopPlaySound();
        }
    }

    void Finish()
    {
        // No HUD push here: the task is done and has hidden its bar, which must not come back over the next task.
        if (hideOnDone != null) hideOnDone.SetActive(false);
        if (showOnDone != null)
        {
            showOnDone.SetActive(true);
            var t = showOnDone.transform;
            var size = t.localScale;
            t.localScale = size * 0.2f;
            t.DOScale(size, 0.35f).SetEase(Ease.OutBack);
        }
        if (tint != null) tint.material!.color = doneColor;
        if (tool != null)
        {
            tool.DOLocalMove(toolRest, 0.25f);
            if (kind == ReactionKind.Pour) tool.DOLocalRotateQuaternion(toolRestRotation, 0.25f);
        }
        if (food != null)
        {
            if (kind == ReactionKind.Slide) food.localPosition = to;
            food.DOPunchScale(foodScale * 0.18f, 0.35f, 6);
        }
        doneBurst?.Play();
        if (doneSound.Length > 0) SoundManager.Instance?.PlaySound(doneSound, 1);
    }
}
