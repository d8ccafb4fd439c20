/*
 * Checks the task that opens a congratulation dialog for a new ingredient and completes when the
 * player closes it. One helper sets up the task with an optional delay and camera point, and the
 * other taps the close button through the pointer and runs three frames. The tests follow the
 * dialog through its hide animation, a paused game, a missing template and a repeated close. Once
 * hidden the dialog may be destroyed or just inactive, so those checks accept either.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class CongratulationTests
{
    static CongratNewIngredientTask Play(PanelRig rig, float delay = 0, bool camPoint = true) =>
        TaskScenes.Play<CongratNewIngredientTask>(rig, (root, t) =>
        {
            t.DelayStartTask = delay;
            t.CongratIngredient = PanelRig.Ingredient("cheese").Proto;
            if (camPoint)
            {
                t.CamPointNeedToActive = TaskScenes.Child(root, "cam point", Vector3.One);
                // Starts switched off, so a later active state can only come from the task.
                t.CamPointNeedToActive.SetActive(false);
            }
        });

    static void Close(PanelRig rig)
    {
        rig.host.pointer!.Tap(PanelRig.ScreenPoint(NewIngredientCongratMenu.Instance!.CloseButton!.gameObject));
        rig.host.RunFrames(3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void The_congratulation_opens_when_the_task_is_live_and_its_close_completes_the_task(float delay)
    {
        using var rig = new PanelRig();
        var task = Play(rig, delay);
        rig.host.RunFrames(1);
        // Without a delay the dialog is up after one frame; with 1.5 s it must not exist yet and
        // appears only after the wait below.
        Assert.Equal(delay == 0, NewIngredientCongratMenu.Instance != null);
        rig.host.RunSeconds(delay);

        var menu = NewIngredientCongratMenu.Instance!;
        Assert.NotNull(menu);
        Assert.True(menu.Ingredient != null);
        Assert.StartsWith("cheese", menu.Ingredient!.name);
        Assert.Equal(menu.SpawnPoint, menu.Ingredient.transform.parent);
        Assert.Equal(menu.SpawnPoint!.position, menu.Ingredient.transform.position);
        Assert.Equal(Quaternion.Identity, menu.Ingredient.transform.rotation);

        Close(rig);
        Assert.True(task.IsCompleted);
        // The task is complete while the dialog is still active and playing its hide animation, so
        // completion does not wait for it.
        Assert.True(menu.anim!.GetCurrentAnimatorStateInfo(0).IsName(NewIngredientCongratMenu.HideState));
        Assert.True(menu.gameObject.activeInHierarchy);

        // The dialog goes once its hide animation (0.5 s) has played, and the camera moves 2 s after the close.
        rig.host.RunSeconds(0.6f);
        Assert.True(NewIngredientCongratMenu.Instance == null || !NewIngredientCongratMenu.Instance.gameObject.activeInHierarchy);
        var point = TaskScenes.Find(rig, "cam point");
        Assert.False(point.activeSelf);
        // Brings the time since the close to about 2.1 s, just past the camera's 2 s; at 0.6 s the
        // point was still off.
        rig.host.RunSeconds(1.5f);
        Assert.True(point.activeSelf);
    }

    [Fact]
    public void The_dialog_closes_even_while_the_game_is_paused()
    {
        using var rig = new PanelRig();
        var task = Play(rig, camPoint: false);
        rig.host.RunFrames(2);
        Time.timeScale = 0;
        Close(rig);
        // Scaled time stands still here, so the dialog has to go within its longest hide wait
        // measured some other way. The extra 0.2 s is a margin.
        rig.host.RunSeconds(NewIngredientCongratMenu.MaxHideWait + 0.2f);
        Assert.True(NewIngredientCongratMenu.Instance == null || !NewIngredientCongratMenu.Instance.gameObject.activeInHierarchy);
        // Put back before the completion is checked, so the task may finish its part in running
        // time.
        Time.timeScale = 1;
        rig.host.RunFrames(2);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Without_the_dialog_the_task_completes_so_the_level_goes_on()
    {
        using var rig = new PanelRig();
        // The half second leaves time to remove the template; without a delay the dialog would
        // open in the first frame.
        var task = Play(rig, delay: 0.5f);
        // Strip the dialog template before the task goes live.
        MenuManager.Instance!.dialogProtos = MenuManager.Instance.dialogProtos.Where(d => d is not NewIngredientCongratMenu).ToArray();
        rig.host.RunSeconds(0.6f);
        Assert.True(task.IsCompleted);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, "cannot open the congratulation"));
    }

    [Fact]
    public void The_dialog_reports_its_close_to_whoever_opened_it()
    {
        using var rig = new PanelRig();
        // A plain task opens no dialog of its own, so the close callback below belongs to this
        // test alone.
        TaskScenes.Play<ModeTask>(rig);
        NewIngredientCongratMenu.Show();
        int closes = 0;
        // The dialog is opened with no ingredient, which it must accept; the last assert checks
        // that none was made.
        NewIngredientCongratMenu.Instance!.Init(null, () => closes++);
        rig.host.RunFrames(1);
        Close(rig);
        // A second tap while it hides reports nothing more.
        Close(rig);
        Assert.Equal(1, closes);
        Assert.True(NewIngredientCongratMenu.Instance!.Ingredient == null);
    }
}
