/*
 * Drives the make-up customer's animator when the level finishes. The finish event starts a
 * coroutine that sets either the sick and spicy flags or a random happy level, waits, and then
 * sets a random selfie pose.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>The make-up customer: at the level end it picks a happy pose, then a selfie pose.</summary>
public class MakeUpModelBehavior : BaseBehaviour
{
    public float timeWaitForSelfie = 1.5f;
    public int HappyLevel = 1;
    public bool isSpicy;
    public bool isSick;
    public Animator? anim;

    protected override void Start()
    {
        isSpicy = false;
        isSick = false;
        // Start overwrites the field's initial 1, so the level reads 0 until a happy ending draws
        // one.
        HappyLevel = 0;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnFinishLevel, ref OnEntityDestroy);
        anim = GetComponent<Animator>();
    }

    void OnFinishLevel(GameEvents.FinishLevelEvent e) => StartCoroutine(MakeAnim());

    IEnumerator MakeAnim()
    {
        HLog.Log("Done all task and make anim");
        if (isSick || isSpicy)
        {
            anim?.SetBool("IsSick", isSick);
            anim?.SetBool("IsSpicy", isSpicy);
        }
        else
        {
            HLog.Log("Happy");
            // The upper bound is exclusive, so this draws 1 to 3; the pose below draws 1 to 5.
            HappyLevel = GameRandom.Shared.Range(1, 4);
            anim?.SetInteger("HappyLevel", HappyLevel);
        }
        // Both branches reach this wait, so a sick or spicy customer also takes a selfie pose.
        yield return new WaitForSeconds(timeWaitForSelfie);
        HLog.Log("selfie");
        anim?.SetInteger("RandomPos", GameRandom.Shared.Range(1, 6));
    }
}
