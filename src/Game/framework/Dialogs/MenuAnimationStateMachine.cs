namespace KitchenDays.Game;

/// <summary>Placed on menu animator states; leaving a state needs no extra work, so its exit hook is empty.</summary>
public class MenuAnimationStateMachine : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
