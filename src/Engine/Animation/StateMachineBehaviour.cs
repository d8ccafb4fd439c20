namespace KitchenDays.Engine;

/// <summary>
/// Code attached to an animator state: told when the state is entered, on each step while it plays (also
/// while it fades in or out) and when it is left. One instance per state, shared by every animator playing it.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
