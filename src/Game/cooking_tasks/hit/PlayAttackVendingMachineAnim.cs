/*
 * Gates the inherited press-to-swing on two flags of the machine's task, which is looked up at
 * start if unassigned.
 */
namespace KitchenDays.Game;

/// <summary>The hand that punches the vending machine.</summary>
public class PlayAttackVendingMachineAnim : StrikeHandRelay
{
    public BreakColaMachineTask? BreakColaMachineTask;

    /// <summary>
    /// A null task fails the pattern, so presses then swing nothing.
    /// </summary>
    protected override bool CanStrike => BreakColaMachineTask is { canComplete: true, canPlayHandAnim: true };

    protected override void Start()
    {
        if (BreakColaMachineTask == null) BreakColaMachineTask = FindObjectOfType<BreakColaMachineTask>();
    }
}
