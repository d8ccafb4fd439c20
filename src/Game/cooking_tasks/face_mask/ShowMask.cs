using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The mask machine: it shakes for <see cref="timeCreateMask"/> seconds, then takes one press anywhere on the screen,
/// plays its button clip, and the clip's end (<see cref="Complete"/>) completes the task.
/// </summary>
public class ShowMask : Behaviour
{
    public const string ShakeState = "Shake";
    public const string ShakeCompleteTrigger = "ShakeComplete";
    public const string ButtonPressedState = "ButtonPressed";

    public ShowMaskTask? taskShowMask;
    public Animator? anim;
    public float timeCreateMask = 2;
    public GameObject? tutorialWhenCanPressButtonMakeMask;
    public bool canClick;

    bool making;

    public void StartMakeMask()
    {
        // The content links the task; a machine placed under its task finds it itself.
        if (taskShowMask == null) taskShowMask = GetComponentInParent<ShowMaskTask>();
        making = true;
        canClick = false;
        anim?.Play(ShakeState);
        StartCoroutine(WaitToPress());
    }

    IEnumerator WaitToPress()
    {
        yield return new WaitForSeconds(timeCreateMask);
        SoundManagerExtends.Instance?.StopPlaySound();
        if (tutorialWhenCanPressButtonMakeMask != null) tutorialWhenCanPressButtonMakeMask.SetActive(true);
        anim?.SetTrigger(ShakeCompleteTrigger);
        canClick = true;
    }

    protected override void Update()
    {
        if (!making || taskShowMask == null || !taskShowMask.canComplete || !canClick) return;
        if (!Input.GetMouseButtonDown(0)) return;
        canClick = false;
        SoundManager.Instance?.PlaySound(GameSounds.ButtonClickSound, 1);
        taskShowMask.DisableTutorial();
        if (tutorialWhenCanPressButtonMakeMask != null) tutorialWhenCanPressButtonMakeMask.SetActive(false);
        if (anim != null) anim.Play(ButtonPressedState);
        else
        {
            // No press clip to wait for: the press itself finishes the mask.
            Log.Warning(name + ": the mask machine has no animator; the press completes");
            Complete();
        }
    }

    /// <summary>End of the press clip (an animation event).</summary>
    public void Complete()
    {
        Log.Info("complete Animation");
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.ExtractMask, true, 1);
        SoundManager.Instance?.PlaySound(GameSounds.ExtractMask, 1);
        taskShowMask?.CompleteTask();
    }
}
