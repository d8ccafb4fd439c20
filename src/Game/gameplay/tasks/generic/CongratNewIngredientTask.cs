using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Shows the new-ingredient congratulation once the task is live and completes when the player closes it; then,
/// after a short wait, moves the camera to the given point.
/// </summary>
public class CongratNewIngredientTask : ModeTask
{
    public GameObject? CongratIngredient;
    public float TimeWaitToChangeCam = 2f;

    /// <summary>The congratulation dialog says it all.</summary>
    public override bool HasOwnInstruction => true;
    public GameObject? CamPointNeedToActive;

    public override void StartTask()
    {
        base.StartTask();
        // Opened only once the task is live, so the close is never refused by a start delay still running.
        OnStart += ShowCongrat;
    }

    void ShowCongrat()
    {
        try
        {
            NewIngredientCongratMenu.Show();
        }
        catch (Exception e)
        {
            // Without the dialog the player could never close it: go on with the level.
            Log.Error("CongratNewIngredientTask: cannot open the congratulation (" + e.Message + "), completing");
            CompleteTask();
            return;
        }
        SoundManager.Instance?.PlaySound("CompleteSound", 1);
        var menu = NewIngredientCongratMenu.Instance;
        if (menu == null)
        {
            CompleteTask();
            return;
        }
        menu.Init(CongratIngredient, CompleteTask);
    }

    public override void CompleteTask()
    {
        bool accepted = canComplete;
        base.CompleteTask();
        if (accepted) StartCoroutine(ChangeCamLater());
    }

    IEnumerator ChangeCamLater()
    {
        yield return new WaitForSeconds(TimeWaitToChangeCam);
        if (CamPointNeedToActive != null) CamPointNeedToActive.SetActive(true);
    }
}
